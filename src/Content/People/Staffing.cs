/*
 * Puts the staff spawner under one new node of the map and the traffic manager under another, and
 * turns the map's positions into marker nodes that both refer to. The bus, the rich visitor's car
 * and the wheel host are built at once, one of each. Staff, the rich visitor and the night skipper
 * are handed over as templates, to be made later.
 */
namespace Leasehold.Content;

/// <summary>Gives a map its people: the staff spawner, the vehicles and the visitors.</summary>
public static class Staffing
{
    public static void Add(Node map, StaffPoints points)
    {
        var people = map.Add(new Node("People"));
        // The initializer runs before Attach, so the marker nodes are already in the tree when the
        // spawner joins it.
        people.Attach(new CharacterMgr
        {
            preWorker = StaffTemplates.Workers,
            preBoss = StaffTemplates.Bosses,
            preRepairman = StaffTemplates.Repairman,
            preZhuLi = StaffTemplates.Assistant,
            pos = Point(people, "Entrance", points.Entrance),
            tf_doorPos = Point(people, "BusDoor", points.BusDoor),
        });

        var street = map.Add(new Node("Traffic"));
        street.Add(VisitorTemplates.WheelHost().At(points.WheelSpot));
        // Mind the names: tf_busDoorPos takes BusStop, where the bus halts, while the pavement
        // point BusDoor goes to the staff spawner as tf_doorPos. For the car, tf_carRichmanDoorPos
        // is the halt and tf_richmanDoorPos the pavement.
        street.Attach(new CarMgr
        {
            Bus = street.Add(Vehicle<CarBase>("bus", points.BusStart, points.BusStop)),
            CarRichman = street.Add(Vehicle<CarRichman>("car", points.CarStart, points.CarStop)),
            prePlayerrichman = VisitorTemplates.RichVisitor,
            prePlayerTiaoGuoYeWan = VisitorTemplates.NightSkipper,
            tf_busStartPos = Point(street, "BusStart", points.BusStart),
            tf_busDoorPos = Point(street, "BusStop", points.BusStop),
            tf_busEndtPos = Point(street, "BusEnd", points.BusEnd),
            tf_carRichmanStartPos = Point(street, "CarStart", points.CarStart),
            tf_carRichmanDoorPos = Point(street, "CarStop", points.CarStop),
            tf_carRichmanEndtPos = Point(street, "CarEnd", points.CarEnd),
            tf_richmanDoorPos = Point(street, "CarDoor", points.CarDoor),
            tf_richmanDancePos = Point(street, "DanceSpot", points.DanceSpot),
            tf_TiaoGuoYeWanPos = Point(street, "NightSkipSpot", points.NightSkipSpot),
        });
    }

    static Node Point(Node parent, string name, Vector2 position) => parent.Add(new Node(name).At(position));

    /// <summary>
    /// The vehicle is placed at start; stop only decides which way it faces. With a start at x 10
    /// and a stop at x 3 the figure is mirrored, and so it is when both are equal. The flip is on
    /// the figure, not on the vehicle node that holds it.
    /// </summary>
    static T Vehicle<T>(string model, Vector2 start, Vector2 stop) where T : CarBase, new()
    {
        var figure = Figures.Rig(model).Play("idle", true);

        // Unlike the people, vehicles are drawn facing right.
        figure.ScaleX = stop.X > start.X ? 1 : -1;
        return new T { figureAnimation = figure, currAnim = new("move", "idle", "open_left", "open_right") }
            .Named(model).At(start).With(new WorldGroup()).Holding(figure);
    }
}
