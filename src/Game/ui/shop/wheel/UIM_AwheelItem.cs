namespace Leasehold.Game;

/// <summary>Labels a sector with its prize id, for checking a wheel's picture against the table.</summary>
public sealed class UIM_AwheelItem : Component
{
    public MyText tx_txt = null!;
    public int id;
    public AwheelData? awheelData;

    protected override void OnStart()
    {
        awheelData = OfficeData.Instance.GetAwheelData(id);
        tx_txt.Text = $"{id}";
    }
}
