namespace Leasehold.Game;

/// <summary>The texts and sprite names of an assistant at one level, wherever the assistant appears.</summary>
public readonly record struct AssistantDisplay(ZhuLiData Row, int Level)
{
    public const string EmptyFrame = "zhuliban_hui", GainColor = "#26EA8F", HalvedColor = "#FF4D3F";

    /// <summary>The percentage that changes nothing.</summary>
    public const double WholeRate = 100;

    const int MoneyAssistant = 0, OrdinaryStarType = 0;

    public bool RaisesIncome => Row.SType == MoneyAssistant;

    public string Name => LanguageMgr.GetText(Row.keyName);

    public string LevelText => $"lv.{Level + 1}";

    public string Frame => Row.SLv == OrdinaryStarType ? "zhuliban_pt" : "zhuliban_ts";

    public string LevelPlate => Row.SLv == OrdinaryStarType ? "jiapbiao_pt" : "jiapbiao_ts";

    public string BonusIcon => RaisesIncome ? "ui_qian" : "exp";

    public ZhuLiSLvData LevelRow => OfficeData.Instance.GetZhuLiSLvData(Row.SLv, Level);

    public static AssistantDisplay Of(RoleBean record) => new(OfficeData.Instance.GetZhuLiData(record.iId), record.ilv);

    /// <summary>The office's assistant, if it has one.</summary>
    public static AssistantDisplay? In(RoomBeanData office) => office.GetHasZhuLi() ? Of(office.iRoleBean_ZhuLi!) : null;

    /// <summary>Shows the cards held against those that the next level needs.</summary>
    public static void ShowCards(Image bar, MyText count, int held, int needed) =>
        (bar.FillAmount, count.Text) = ((float)held / needed, $"{held}/{needed}");

    /// <summary>Whether the desk is too humble for this level, which halves the bonus.</summary>
    public bool HasOutgrown(FacilityBean? desk) =>
        desk is { iLv: >= 0 } && Level >= OfficeData.Instance.GetZhuLiZhuoOD(desk.iLv).needLv;

    public double Percent(bool halved = false)
    {
        var percent = RaisesIncome ? LevelRow.addmoney : LevelRow.addGem;
        return halved ? (percent - WholeRate) / 2 + WholeRate : percent;
    }

    public string BonusText(bool halved = false)
    {
        var text = $"×{Percent(halved)}%";
        return halved ? MzStatic.RictText(HalvedColor, text) : text;
    }
}
