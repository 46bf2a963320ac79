/*
 * Supplies the tutorials with an ActorMgr that has templates for their actors, and with named
 * nodes that steps use as places to start, walk to or look at. Create puts down one node for each
 * mark in each building, and the steps refer to it by the same string, so both sides must build
 * the name with In.
 */
using Leasehold.Game.AI;

namespace Leasehold.Content;

/// <summary>The actors of the tutorials' scenes, and the marks on which they stand.</summary>
static class Cast
{
    public const ActorNameType Hero = ActorNameType.NAME_主角, RichMan = ActorNameType.NAME_土豪;
    public const ActorNameType Secretary = ActorNameType.Name_秘书阿珍, Car = ActorNameType.Name_土豪车;

    /// <summary>
    /// The kerb and the lane are 2.3 tiles apart, and CarDoor and CarStop share x = 3, so the door
    /// mark lies straight across from the stopped car.
    /// </summary>
    const float WalkingSpeed = 2.2f, Kerb = MapPlan.ForecourtDepth - 0.6f, Lane = MapPlan.ForecourtDepth + 1.7f;

    /// <summary>Every building has each mark, at these tiles from its entrance.</summary>
    static readonly (Mark Mark, Vector2 Tile)[] Marks =
    [
        (Mark.View, new(5, 7.5f)),
        (Mark.Lobby, new(0, -4)),
        (Mark.Doorstep, new(0.5f, 1.8f)),
        (Mark.Host, new(4.4f, 4.4f)),
        (Mark.Guest, new(-1.2f, 5.4f)),
        (Mark.CarDoor, new(3, Kerb)),
        (Mark.CarStart, new(-15, Lane)),
        (Mark.CarStop, new(3, Lane)),
        (Mark.CarEnd, new(24, Lane)),
    ];

    /// <summary>
    /// Mark.Host in building 1 gives "mark1_Host".
    /// </summary>
    public static string In(this Mark mark, int building) => $"mark{building}_{mark}";

    public static ActorMgr Create() =>
        new ActorMgr
        {
            obj_actorPlayer = [Person("boss_nan"), Person("boss_nv")],
            obj_actorTuHao = Person("richman"),
            obj_actorMiSHu = Person("secretary"),
            obj_actorTuHaoCar = new("actor_car", Limousine),
        }.Holding(
            from building in Enumerable.Range(0, Maps.Count)
            let entrance = new MapPlan(building).Entrance
            from each in Marks
            select new Node(each.Mark.In(building)).At(Iso.ToWorld(entrance + each.Tile)));

    static Template<ActorBase> Person(string skin) => new($"actor_{skin}", () =>
    {
        // Made inside the lambda, so that each run of it builds a new figure rather than sharing
        // one between actors.
        var figure = Figures.Person(skin).Play("idle", loop: true);
        return new PlayerActor
        {
            figureAnimation = figure,
            frontAnim = new("walk", "idle"),
            backAnim = new("walk" + Figures.FromBehind, "idle" + Figures.FromBehind),
        }.With(new WorldGroup(), Figures.OpensDoors(), new AStarAgent { Speed = WalkingSpeed }).Holding(figure);
    });

    /// <summary>
    /// Unlike a person, the car gets no AStarAgent and so no walking speed; its moves must be given
    /// their seconds.
    /// </summary>
    static ActorBase Limousine()
    {
        // Vehicles are drawn facing right, and an actor must face left.
        var figure = Figures.Rig("car").Play("idle", loop: true);
        // Mirrors the figure's node only, leaving the scale of the actor that holds it untouched.
        figure.Node.Scale = new(-1, 1);
        return new TuHaoCarActor { figureAnimation = figure, Anim = new("move", "idle", "open_left", "open_right") }
            .With(new WorldGroup()).Holding(figure);
    }
}
