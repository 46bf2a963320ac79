namespace Leasehold.Game;

/// <summary>A worker's portrait and name, with their mood during work hours.</summary>
public sealed class UIRoomMoodWorkerScrollItem : Component
{
    public Func<string, Sprite?> sAtlasHead = Sprites.Find;
    public Image im_icon = null!;
    public MyText tx_Name = null!;

    /// <summary>Holds one face for each mood band.</summary>
    /// <summary>One face for each mood band, from the lowest.</summary>
    [Looks(typeof(Image), Each = true)]
    public Node tf_MoodG = null!;

    RoleBean _roleBean = null!;

    public void init(RoleBean worker)
    {
        _roleBean = worker;
        UpdateView();
    }

    public void UpdateView()
    {
        im_icon.Sprite = sAtlasHead($"ui_yg_{_roleBean.iSkinId}");
        tx_Name.Text = OfficeData.Instance.GetRoleName(_roleBean.iId).name;
        foreach (var (band, face) in tf_MoodG.Children.Index())
            face.SetActive(band == _roleBean.GetMoodType() && TimeMgr.instance.GetIsWorking());
    }
}
