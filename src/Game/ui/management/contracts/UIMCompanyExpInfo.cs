/*
 * Splits an office's experience rate into what its workers give, one mood band at a time, and what
 * its assistant adds. UpdateView runs when the data is set: it sums the bands, then passes the sum
 * to AssistantShare, which works out a percentage of it.
 */
namespace Leasehold.Game;

/// <summary>Where an office's experience per second comes from.</summary>
public sealed class UIMCompanyExpInfo : OfficeDialog
{
    const int MoneyAssistant = 0, WholeRate = 100;

    public MyText tx_AddAllExp = null!, tx_WorkerExp = null!;

    /// <summary>The assistant's share.</summary>
    public MyText tx_otherFacilityExp = null!;

    /// <summary>A node for each mood band, whose first children are its workers, their rate and their total.</summary>
    public Node[] tf_MoodTypeG = [];

    public override void OnSetData(object? objData, UIMListener listener)
    {
        base.OnSetData(objData, listener);
        UpdateView();
    }

    public void UpdateView()
    {
        long workers = 0;
        // A node's place in the array is also its mood band, so the array's order must match the
        // mood data.
        for (var band = 0; band < tf_MoodTypeG.Length; band++)
        {
            var (count, rate) = (Tenant.GetMoodTypeRoleNum(band), OfficeData.Instance.GetMoodData(band).addExp);
            var cells = tf_MoodTypeG[band].Children;
            cells[0].Require<MyText>().Text = $"{count}";
            cells[1].Require<MyText>().Text = PerSecond(rate);
            cells[2].Require<MyText>().Text = PerSecond(count * rate);
            workers += count * rate;
        }
        var assistant = AssistantShare(workers);
        tx_WorkerExp.Text = PerSecond(workers);
        tx_otherFacilityExp.Text = PerSecond(assistant);
        tx_AddAllExp.Text = PerSecond(workers + assistant);
    }

    static string PerSecond(long amount) => $"{amount}/s";

    long AssistantShare(long workers)
    {
        // No assistant, or one with a negative id, adds nothing.
        if (_roomBase.iRoomBean.GetZhuLi() is not { iId: >= 0 } appointed)
            return 0;
        var row = OfficeData.Instance.GetZhuLiData(appointed.iId);
        if (row.SType == MoneyAssistant)
            return 0;
        // The level in the player's own record of the assistant wins; the office's copy is used
        // only when there is no such record.
        var level = (GameBean.Instance.GetZhuLiBean(appointed.iId) ?? appointed).ilv;
        // The stored rate includes the base 100, so only the excess counts: a rate of 120 on 50
        // from workers gives (120 - 100) * 50 / 100 = 10. A fraction is cut off.
        return (long)((OfficeData.Instance.GetZhuLiSLvData(row.SLv, level).addGem - WholeRate) * workers / WholeRate);
    }
}
