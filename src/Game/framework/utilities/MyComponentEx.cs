namespace Leasehold.Game;

/// <summary>Small chores on components.</summary>
public static class MyComponentEx
{
    public const string no_breaking_space = "\u00a0";

    /// <summary>Shows or hides the component's node.</summary>
    public static void SetActive(this Component component, bool act) => component.Node.SetActive(act);

    /// <summary>Scrolls a list that has just been refilled; 1 is the top.</summary>
    public static void MyContentScrolling(this ScrollView scroll, float value)
    {
        if (scroll.Content.Get<LayoutGroup>() is null || scroll.Content.Get<SizeFitter>() is null)
        {
            GameLog.Verbose("垂直布局组件不存在或无尺寸适应器");
            return;
        }

        Layout.Rebuild();
        scroll.VerticalPosition = value;
    }

    public static void MySetInteractable(this Button button, bool isInteractable, Action<bool>? callback = null)
    {
        button.Interactable = isInteractable;
        callback?.Invoke(isInteractable);
    }

    /// <summary>Limits the Chinese characters, the others and the total, at every edit.</summary>
    public static void MyLimit(this ITextField field, int cnMax, int enMax, int AllMax, bool trim)
    {
        field.Changed += Check;
        field.EditEnded += Check;

        void Check(string text) => field.IsOutLimit(text, cnMax, enMax, AllMax, trim);
    }

    public static void MyLimit(this ITextField field, int AllMax) => field.CharacterLimit = AllMax;

    /// <summary>True when the text is within its limits; otherwise the field is cut to the first one it broke.</summary>
    public static bool IsOutLimit(this ITextField field, string text, int cnMax, int enMax, int AllMax, bool trim)
    {
        field.Text = trim ? text.Trim() : field.Text.Replace(" ", no_breaking_space);
        var han = MzStatic.GetHanNumFromString(text, out var others);
        int? broken = text.Length > AllMax ? AllMax : han > cnMax ? cnMax : others > enMax ? enMax : null;
        if (broken is { } limit)
            field.Text = text[..limit];
        return broken is null;
    }

    public static bool MyOverlap(this Node a, Node b) => IsRectAreaOverlap(a, b);

    public static bool IsRectAreaOverlap(Node a, Node b) =>
        Rect.Around(a.AnchoredPosition, a.Size).Overlaps(Rect.Around(b.AnchoredPosition, b.Size));

    /// <summary>The name back when the rig has such an animation, else null.</summary>
    public static string? GetClicp(this Rig rig, string name) =>
        rig.Model?.AnimationNames.Contains(name) == true ? name : null;

    /// <summary>In seconds; 0 when the rig has no such animation.</summary>
    public static float GetClicpLength(this Rig rig, string name) =>
        rig.GetClicp(name) is null ? 0 : rig.Model!.LengthOf(name);

    /// <summary>The size of the object's node in the world.</summary>
    public static Vector2 GetMeshSize(this SceneObject shape) =>
        shape.Node.Rect.Transformed(shape.Node.ToWorldMatrix).Size;

    /// <summary>The scale at which the object's longest, or shortest, side matches the other's.</summary>
    public static Vector2 GetAdaptation(this SceneObject shape, SceneObject other, bool isMaX)
    {
        return shape.Node.Scale * Side(other.GetMeshSize()) / Side(shape.GetMeshSize());

        float Side(Vector2 size) => isMaX ? Math.Max(size.X, size.Y) : Math.Min(size.X, size.Y);
    }

    public static void ScaleAdaptation(this SceneObject shape, SceneObject other, bool isMaX) =>
        shape.Node.Scale = shape.GetAdaptation(other, isMaX);
}
