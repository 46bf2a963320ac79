/*
 * Draws an office row from the present state of its office. UpdateItem reads the record, the desk
 * and the appointed assistant once, then passes them on to DrawCompany, DrawDesk and
 * DrawAssistant, the last only when somebody is appointed. Rows are reused for other offices, so
 * opposite states are switched on and off together. TenantOf supplies the company both to
 * DrawCompany and to UpdateRate, which the view also runs from the game's timer.
 */
namespace Leasehold.Game;

// The row's three blocks: company, assistant and desk.
public sealed partial class AssitManageItem_View
{
    public void UpdateItem()
    {
        // A row without an office, or whose office is no longer alive, keeps what it last showed.
        if (_roomBase is not { IsAlive: true } office)
            return;

        var (record, desk) = (office.iRoomBean, office.GetZhuLiZhuoBean());
        // Desk levels count from 0, which leaves -1 free to mean that no desk is bought.
        var deskLevel = desk?.iLv ?? -1;
        var appointed = AssistantDisplay.In(record);
        // The bonus is halved only below the top desk; at the top it is shown whole, however far
        // the assistant's level has risen.
        var halved = deskLevel < TopDeskLevel && appointed?.HasOutgrown(desk) == true;

        UI.tableName.Text = LanguageMgr.GetText(OfficeData.Instance.GetRoomInfo(office.iOfficeData.roomId)!.nameKey);
        DrawCompany(office);
        DrawDesk(deskLevel);

        SetShown(appointed is null, UI.noNanage, UI.addImg);
        SetShown(appointed is not null, UI.addbuff, UI.buff1, UI.xiaoguo, UI.assitBuff, UI.assitLevel, UI.assitIcon, UI.levelbg);
        SetShown(halved, UI.noManyi1, UI.noManyi2, UI.noManyi3);
        UI.tipImg2.SetActive(deskLevel >= 0 && appointed is null);
        UI.manageState.Text = LanguageMgr.GetText(appointed is null ? "k_zl_renzhi" : "k_zl_guanli");
        Show(UI.assit, appointed?.Frame ?? AssistantDisplay.EmptyFrame);
        if (appointed is { } assistant)
            DrawAssistant(office, assistant, halved);
    }

    /// <summary>Keeps the company's experience bar moving.</summary>
    public void UpdateRate()
    {
        // The positional pattern does not match null, so an office without a tenant leaves the bar
        // alone.
        if (_roomBase is { IsAlive: true } office && TenantOf(office) is var (company, progress))
            CompanyDisplay.ShowProgress(UI.expFil, UI.expRate, CompanyDisplay.StarProgress(company, progress));
    }

    /// <summary>
    /// Null unless the office is signed and its company has both a data row and stored progress, so
    /// callers need no further checks.
    /// </summary>
    static (CompanyNew, CompanyBeanLv)? TenantOf(RoomBase office) =>
        office.isSgin && office.iRoomBean.iCompanyBean is { } tenant && tenant.Row() is { } company
        && GameBeanRes.Instance.GetCompanyBenLv(tenant.iId) is { } progress
            ? (company, progress)
            : null;

    static void SetShown(bool shown, params ReadOnlySpan<SceneObject> parts)
    {
        foreach (var part in parts)
            part.Node.SetActive(shown);
    }

    void DrawCompany(RoomBase office)
    {
        UI.company1.SetActive(!office.isSgin);
        UI.company2.SetActive(office.isSgin);
        if (TenantOf(office) is not var (company, progress))
            return;

        Show(UI.companyIcon, company.iconName);
        Show(UI.quality, CompanyDisplay.Badge(company.lv));
        UI.companyName.Text = LanguageMgr.GetText(company.nameKey);
        foreach (var (i, star) in UI.starGroup.Children.Index())
        {
            // Stars are told apart by index: with a maximum of 5 and iStar at 2, stars 0 to 4
            // show, and 0 and 1 are lit.
            star.SetActive(i < company.GetStarMax());
            Show(star.Require<Image>(), i < progress.iStar ? "gsdj_liang" : "gsdj_an");
        }
        UpdateRate();
    }

    void DrawAssistant(RoomBase office, AssistantDisplay assistant, bool halved)
    {
        Show(UI.assitIcon, assistant.Row.cardIconName);
        Show(UI.levelbg, assistant.LevelPlate);
        Show(UI.buff1, assistant.BonusIcon);
        Show(UI.buff2, assistant.BonusIcon);
        UI.assitLevel.Text = assistant.LevelText;
        UI.addexp.Text = assistant.BonusText(halved);

        var color = halved ? AssistantDisplay.HalvedColor : AssistantDisplay.GainColor;
        UI.xiaoguo.Text = LanguageMgr.GetText("k_zl_zlxiaoguo") + (halved ? MzStatic.RictText(color, "(-50%)") : "");

        var (label, unaided, period) = assistant.RaisesIncome
            ? ("k_zl_bgsshouru", (long)GameBean.Instance.GetRoomAllInCome(office.iRoomBean), "/30s")
            : ("k_zl_bgsjingyan", GameBean.Instance.GetRoomAddAllExp(office.iRoomBean, withOtherState: true), "/s");
        // Percent includes the whole rate, so taking WholeRate away leaves the gain alone. If
        // WholeRate were 100, a Percent of 120 on an unaided 50 would give 20 * 50 / 100 = 10,
        // shown as +50(+10). The cast drops a fraction, and an office that is not signed shows +0.
        var bonus = assistant.Percent(halved) - AssistantDisplay.WholeRate;
        var extra = office.isSgin ? (long)(bonus * unaided / AssistantDisplay.WholeRate) : 0;
        UI.addbuff.Text = $"{LanguageMgr.GetText(label)}+{unaided}{MzStatic.RictText(color, $"(+{extra})")}{period}";
    }

    /// <param name="level">-1 for a desk that is not bought.</param>
    void DrawDesk(int level)
    {
        var (bought, isTop) = (level >= 0, level >= TopDeskLevel);
        SetShown(!bought, UI.tableState1, UI.tipImg1);
        // The reward's parent is hidden rather than its text alone, so that whatever sits beside
        // the number goes with it.
        SetShown(!isTop, UI.gemImg, UI.manageTitle, UI.tablePrice, UI.rewardNum.Node.Parent!);
        UI.tableState2.SetActive(bought);
        UI.manji1.SetActive(isTop);
        UI.buy.Interactable = !isTop;
        UI.manageTitle.Text = LanguageMgr.GetText(bought ? "k_upgrade" : "k_buy");
        // The price is that of the next level: an unbought desk at -1 asks for row 0. The top
        // level has no next row, hence the check.
        if (!isTop)
            UI.tablePrice.Text = $"{DeskRow(level + 1)!.costGem}";
        // An unbought desk has no row of its own, and neither has a level above the top. The top
        // level itself goes on, since its desk is still shown.
        if (!bought || level > TopDeskLevel)
            return;

        var (desk, terms) = (DeskRow(level)!, OfficeData.Instance.GetZhuLiZhuoOD(level));
        Show(UI.tableIcon, desk.iconName);
        UI.rewardNum.Text = $"{terms.addShengWangLv}";
        UI.tableName2.Text = LanguageMgr.GetText(desk.nameKey);
        // Stored levels start at 0 and shown ones at 1, so a newly bought desk reads as level 1.
        UI.tableLevel.Text = $"LeveL {level + 1}";
        UI.tableTitle.Text = LanguageMgr.Format("k_zl_zlgongzuoxuqiu", terms.needLv);
    }
}
