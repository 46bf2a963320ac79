namespace Leasehold.Game;

/// <summary>A header that shows how far the room is from its next build level.</summary>
public abstract class RoomProgressHeader : RoomHeader
{
    public MyText tx_buildProgress = null!;
    public Image im_nuildProgress = null!;

    /// <summary>From 0 to 1. Experience goes on growing at the last level, where the bar just stays full.</summary>
    public double GetProgress()
    {
        var needed = _room.officeData.AllBuildExp.ElementAtOrDefault(Record.iLv)?.exp ?? 0;
        return needed > 0 ? Math.Min(1, (float)Record.iExp / needed) : 1;
    }

    public override void UpdateView()
    {
        base.UpdateView();
        var progress = GetProgress();
        tx_buildProgress.Text = UIRoomTools.Percent(progress);
        im_nuildProgress.FillAmount = (float)progress;
    }

    protected static string PerPayment(double income) => $"{income}/{GameDefine.ADDMONEY_TimeCD}s";
}
