/*
 * Plays the reveal of a star that an office's tenant has earned, and leaves the raise itself to
 * the opener's callback. OnSetData draws the company with one star more than its record holds and
 * starts IeAction, which hides that star, pops it back in and swaps the old rent for the new. The
 * button runs the callback, announces the changes and closes the dialog.
 */
namespace Leasehold.Game;

/// <summary>Reveals a company's new star and the rent that comes with it.</summary>
public sealed class UIMCompanyLvUp : OfficeDialog
{
    const float PauseTime = 0.3f, ShrinkTime = 0.2f, StarGrowTime = 0.8f, RentGrowTime = 0.6f;

    public Func<string, Sprite?> sAtlas_companyIcon = Sprites.Find;
    public MyButton bt_lvUp = null!;
    public Image im_icon = null!;
    public MyText tx_name = null!;
    /// <summary>The star slots, each holding its filled star.</summary>
    [Looks(typeof(Image), Each = true, EachHolds = typeof(Image))]
    public Node tf_starG = null!;

    /// <summary>The rent.</summary>
    public MyText tx_zujin = null!;

    /// <summary>The line that holds the rent.</summary>
    public Node tf_shouRuG = null!;

    Action? _callback, _callback2;
    CompanyNew _companyData = null!;
    CompanyBeanLv _companyBeanLv = null!;

    public void SetSuccessCallBack(Action? callBack) => _callback += callBack;

    /// <summary>The second callback is kept, and never run.</summary>
    public void SetSuccessCallBack2(Action? callBack) => _callback2 += callBack;

    public override void OnSetData(object? objData, UIMListener listener)
    {
        base.OnSetData(objData, listener);
        (_companyData, _companyBeanLv) = (Tenant.Row()!, Tenant.GetCompanyBeanLv()!);
        UpdateView();
        // Follows UpdateView, which fills the very star that the sequence hides and brings back.
        StartSequence(IeAction());
        GuideM.instance.ClickGuide(GuideEvent.companyLvUp);
    }

    public void UpdateView()
    {
        tx_name.Text = LanguageMgr.GetText(_companyData.nameKey);
        im_icon.Sprite = sAtlas_companyIcon(_companyData.iconName);
        // The record still has the old count, so one is added: with 2 stars, slots 0 to 2 are
        // filled.
        CompanyDisplay.ShowStars(tf_starG, _companyBeanLv.iStar + 1, _companyData.GetStarMax());
    }

    public void OnClickLvUp()
    {
        // Disabled first, so that another click cannot run the callback twice.
        bt_lvUp.Interactable = false;
        // The resource and reputation events are raised from the effect's callback, separately
        // from the room icon event below.
        UIMgr.instance.OnCreateEffectBigShengwangFly(Vector2.Zero, () =>
        {
            UIEventMgr.TriggerEvent(UIEventType.更新ui资源);
            UIEventMgr.TriggerEvent(UIEventType.更新ui声望);
        });
        _callback?.Invoke();
        UIEventMgr.TriggerEvent(UIEventType.更新房间展示图标);
        RedPoint.Announce(RedPointType.公司图鉴红点);
        OnClose();
    }

    IEnumerator<Wait> IeAction()
    {
        // Kept in a local, so the sequence stays with the same slot and rents even if the record
        // gains its star meanwhile.
        var star = _companyBeanLv.iStar;
        // Slots count from 0, so the old star count is the index of the new star: 2 stars point at
        // the third slot.
        var slot = tf_starG.Children[star];
        AudioMgr.Instance?.PlaySound(SoundName.公司升级);
        ShowRent(star);
        slot.Children[0].SetActive(false);
        yield return Wait.Seconds(PauseTime);

        slot.TweenScale(0, ShrinkTime).Eased(Ease.Linear);
        yield return Wait.Seconds(ShrinkTime);

        // The star is switched on while its slot has shrunk to nothing, so it appears by growing
        // with the slot.
        slot.Children[0].SetActive(true);
        slot.TweenScale(1, StarGrowTime).Eased(Ease.OutElastic);
        tf_shouRuG.TweenScale(0, ShrinkTime).Eased(Ease.Linear);
        AudioMgr.Instance?.PlaySound(SoundName.点击按钮音效);
        // Waits for the rent line to shrink, not for the longer star bounce, so that the number
        // changes while its line is at zero scale.
        yield return Wait.Seconds(ShrinkTime);

        ShowRent(star + 1);
        tf_shouRuG.TweenScale(1, RentGrowTime).Eased(Ease.OutQuart);
    }

    void ShowRent(int star) => tx_zujin.Text = $"+{_companyData.GetZuJin(star):N0}";
}
