namespace Leasehold.Engine;

/// <summary>A button that unfolds a list of options and shows the chosen one as its caption.</summary>
public sealed class Dropdown(Label caption, Node list, Func<int, Button> makeOption) : Button
{
    /// <summary>Raised with the new index whenever <see cref="Value"/> changes.</summary>
    public event Action<int>? ValueChanged;

    /// <summary>Raised for each option's button, with its index, as the list unfolds.</summary>
    public event Action<int, Button>? OptionShown;

    public List<string> Options { get; } = [];

    public Label Caption => caption;

    public int Value
    {
        get;
        set
        {
            var changed = field != value;
            field = value;
            ShowChosen();
            if (changed)
                ValueChanged?.Invoke(value);
        }
    }

    public override void OnPointerClick(Pointer pointer)
    {
        base.OnPointerClick(pointer);
        if (list.ActiveSelf)
            Fold();
        else if (Interactable)
            Unfold();
    }

    /// <summary>
    /// The options are filled in after the dropdown is made, often after its value is set and sometimes with the value
    /// never set, so the caption is shown once they are in.
    /// </summary>
    protected internal override void OnStart() => ShowChosen();

    protected internal override void OnDisable() => Fold();

    void Unfold()
    {
        list.SetActive(true);
        foreach (var (index, text) in Options.Index())
        {
            var option = list.Add(makeOption(index));
            option.GetInChildren<Label>()!.Text = text;
            option.Clicked.Add(() =>
            {
                Fold();
                Value = index;
            });
            OptionShown?.Invoke(index, option);
        }
    }

    void ShowChosen() => caption.Text = Options.ElementAtOrDefault(Value) ?? "";

    void Fold()
    {
        foreach (var option in list.GetAllInChildren<Button>())
            option.Node.Destroy();
        list.SetActive(false);
    }
}
