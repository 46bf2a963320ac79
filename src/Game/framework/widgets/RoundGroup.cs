namespace Leasehold.Game;

/// <summary>Lays its node's children out on a circle or an arc, evenly: <see cref="Weights"/> has no effect.</summary>
public sealed class RoundGroup : Component
{
    const float FullTurn = 360;

    /// <summary>Its own node when unset.</summary>
    public Node? center;

    public float MaxAngle = FullTurn;
    public float Angle, Radius;
    public Mode GroupMode;
    public List<float> Weights = [];
    public RotateMode rotateMode;

    public enum Mode
    {
        /// <summary>Clockwise.</summary>
        顺时针,

        /// <summary>Counter-clockwise.</summary>
        逆时针,
    }

    public enum RotateMode
    {
        /// <summary>Facing the centre.</summary>
        看向,

        /// <summary>Facing away from it.</summary>
        背对,

        /// <summary>Not turned.</summary>
        原始,
    }

    public static Vector2 GetPositionOnCircle(Vector2 centre, float radius, float degrees)
    {
        var (sin, cos) = float.SinCos(float.DegreesToRadians(degrees));
        return centre + new Vector2(cos, sin) * radius;
    }

    public void GeneratePoints()
    {
        var children = Node.Children;
        var gaps = Math.Max(1, MaxAngle == FullTurn ? children.Count : children.Count - 1);
        var step = MaxAngle / gaps * (GroupMode == Mode.逆时针 ? 1 : -1);
        var centre = center is null ? Vector2.Zero : Node.ToLocal(center.Position);
        for (var i = 0; i < children.Count; i++)
        {
            var angle = Angle + step * i;
            children[i].LocalPosition = GetPositionOnCircle(centre, Radius, angle);
            // A child faces along its own y axis.
            children[i].Rotation = rotateMode switch
            {
                RotateMode.看向 => angle + FullTurn / 4,
                RotateMode.背对 => angle - FullTurn / 4,
                _ => 0,
            };
        }
    }
}
