/*
 * Holds the nodes of the settings panel and connects its controls to UISetting_View. BindNodes
 * fills the fields from the panel's node tree, and ButtonListener hands the clicks and the
 * dropdown's changes to the view. The view writes the version text, the dropdown's options and the
 * two off marks back through these fields.
 */
namespace Leasehold.Game;

public sealed class UISetting : UIBasePanel<UISetting_View>
{
    public MyButton close_MyButton = null!, music_MyButton = null!, sound_MyButton = null!, reP_MyButton = null!;
    public MyButton privacy_MyButton = null!, help_MyButton = null!, cdk_MyButton = null!, login_MyButton = null!;
    public MyButton saveSetting_MyButton = null!;
    public Node musicDis = null!, soundDis = null!;
    public MyText playerName_MyText = null!, version_MyText = null!;
    public Dropdown language_Dropdown = null!;

    /// <summary>
    /// A path is that of the parent node: music_MyButton sits in panel/soundeffects and is itself,
    /// as music#MyButton, the parent of musicDis. Moving or renaming a node in the panel needs the
    /// same change here.
    /// </summary>
    protected override void BindNodes()
    {
        Bind(out close_MyButton, "panel/title");
        Bind(out music_MyButton, "panel/soundeffects");
        Bind(out sound_MyButton, "panel/soundeffects");
        Bind(out reP_MyButton, "panel/btnGroup");
        Bind(out privacy_MyButton, "panel/btnGroup");
        Bind(out help_MyButton, "panel/btnGroup");
        Bind(out cdk_MyButton, "panel/btnGroup");
        Bind(out login_MyButton, "panel/btnGroup");
        Bind(out saveSetting_MyButton, "panel/i");
        Bind(out musicDis, "panel/soundeffects/music#MyButton");
        Bind(out soundDis, "panel/soundeffects/sound#MyButton");
        Bind(out playerName_MyText, "panel/i");
        Bind(out version_MyText, "panel");
        Bind(out language_Dropdown, "panel");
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
        // This handler only logs; the language is stored by a second one that the view adds in
        // OnInit.
        language_Dropdown.ValueChanged += View.OnDropdownValueChanged;
    }
}
