namespace Leasehold.Game;

public sealed class UISetting : UIBasePanel<UISetting_View>
{
    public MyButton close_MyButton = null!, music_MyButton = null!, sound_MyButton = null!, reP_MyButton = null!;
    public MyButton privacy_MyButton = null!, help_MyButton = null!, cdk_MyButton = null!, login_MyButton = null!;
    public MyButton saveSetting_MyButton = null!;
    public Node musicDis = null!, soundDis = null!;
    public MyText playerName_MyText = null!, version_MyText = null!;
    public Dropdown language_Dropdown = null!;

    protected override void BindNodes()
    {
        close_MyButton = Bound<MyButton>("panel/title/close#MyButton");
        music_MyButton = Bound<MyButton>("panel/soundeffects/music#MyButton");
        sound_MyButton = Bound<MyButton>("panel/soundeffects/sound#MyButton");
        reP_MyButton = Bound<MyButton>("panel/btnGroup/reP#MyButton");
        privacy_MyButton = Bound<MyButton>("panel/btnGroup/privacy#MyButton");
        help_MyButton = Bound<MyButton>("panel/btnGroup/help#MyButton");
        cdk_MyButton = Bound<MyButton>("panel/btnGroup/cdk#MyButton");
        login_MyButton = Bound<MyButton>("panel/btnGroup/login#MyButton");
        saveSetting_MyButton = Bound<MyButton>("panel/i/saveSetting#MyButton");
        musicDis = Bound<Node>("panel/soundeffects/music#MyButton/musicDis#Node");
        soundDis = Bound<Node>("panel/soundeffects/sound#MyButton/soundDis#Node");
        playerName_MyText = Bound<MyText>("panel/i/playerName#MyText");
        version_MyText = Bound<MyText>("panel/version#MyText");
        language_Dropdown = Bound<Dropdown>("panel/language#Dropdown");
    }

    protected override void ButtonListener()
    {
        close_MyButton.Clicked.Add(View.OnClickClose);
        music_MyButton.Clicked.Add(View.OnClickMusic);
        sound_MyButton.Clicked.Add(View.OnClickSound);
        reP_MyButton.Clicked.Add(View.OnClickReP);
        privacy_MyButton.Clicked.Add(View.OnClickPrivacy);
        help_MyButton.Clicked.Add(View.OnClickHelp);
        cdk_MyButton.Clicked.Add(View.OnClickCdk);
        login_MyButton.Clicked.Add(View.OnClickLogin);
        saveSetting_MyButton.Clicked.Add(View.OnClickSaveSetting);
        language_Dropdown.ValueChanged += View.OnDropdownValueChanged;
    }
}
