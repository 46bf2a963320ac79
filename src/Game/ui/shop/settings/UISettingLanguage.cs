namespace Leasehold.Game;

/// <summary>Gives a language's name the font of its own script.</summary>
public sealed class UISettingLanguage : Component
{
    public MyText myText = null!;

    protected override void OnStart()
    {
        GameLog.Verbose(myText.Text);
        myText.SetFont(myText.Text switch
        {
            "简体中文" => MyLanguage.ChineseSimplified,
            "繁体中文" => MyLanguage.ChineseTraditional,
            _ => MyLanguage.English,
        });
    }
}
