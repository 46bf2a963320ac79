namespace Leasehold.Game;

/// <summary>One unlock condition on a company's card.</summary>
public sealed class UIMCompanyInfoViewLockType : Component
{
    public MyText tx_info = null!;
    public Node obj_iconUnLock = null!;

    public void Init(bool isUnLock, string txt)
    {
        obj_iconUnLock.SetActive(isUnLock);
        tx_info.Text = txt;
    }
}
