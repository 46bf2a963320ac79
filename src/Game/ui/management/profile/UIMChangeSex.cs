namespace Leasehold.Game;

/// <summary>Asks whether the boss is a man or a woman.</summary>
public sealed class UIMChangeSex() : ProfileDialog(GuideEvent.ChangeSex)
{
    public const int Man = 0, Woman = 1;

    /// <summary>The figures of the man and of the woman.</summary>
    public Node obj_figureNan = null!, obj_figureNv = null!;

    /// <summary>The choice buttons of the man and of the woman; child 0 of each is its selection mark.</summary>
    /// <summary>The two choices, whose first children are their selection marks.</summary>
    [Looks(typeof(Plate))]
    public Node tf_btNan = null!, tf_btNv = null!;

    int _SexID;

    public override void OnSetData(object? objData, UIMListener listener)
    {
        base.OnSetData(objData, listener);
        UpdateView(Man);
    }

    public void OnChange(int sexID) => UpdateView(sexID);

    public void UpdateView(int sexID)
    {
        _SexID = sexID;
        if (sexID is not (Man or Woman))
            return;
        obj_figureNan.SetActive(sexID == Man);
        tf_btNan.Children[0].SetActive(sexID == Man);
        obj_figureNv.SetActive(sexID == Woman);
        tf_btNv.Children[0].SetActive(sexID == Woman);
    }

    protected override void StoreChoice() => GameBeanRes.Instance.SetSex(_SexID);
}
