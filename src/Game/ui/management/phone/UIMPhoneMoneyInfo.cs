namespace Leasehold.Game;

/// <summary>Explains the vault and shows its level.</summary>
public sealed class UIMPhoneMoneyInfo : UIBase
{
    /// <summary>The vault's level, counted from 1.</summary>
    public MyText tx_ShengWang = null!;

    public override void OnSetData(object? objData, UIMListener listener)
    {
        base.OnSetData(objData, listener);
        UpdateView();
    }

    public void UpdateView() => tx_ShengWang.Text = $"{GameBeanRes.Instance.GetBaoXianKuLv() + 1}";
}
