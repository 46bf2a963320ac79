/*
 * Binds the widgets of the office list and hands its three buttons to the view. The fields hold
 * null until BindNodes has run.
 */
namespace Leasehold.Game;

/// <summary>The widgets of the list of offices and their assistants.</summary>
public sealed class UIAssistantInfo : UIBasePanel<UIAssistantInfo_View>
{
    public MyButton bg = null!, allAssist = null!, close = null!;
    public ScrollView scrollView = null!;
    public Node group = null!, itemContent = null!, title1 = null!, title2 = null!;

    protected override void BindNodes()
    {
        // bg and group need no path because they sit at the panel's root, where the paths of the
        // others start with group#Node.
        Bind(out bg);
        Bind(out allAssist, "group#Node/scrollView#ScrollView");
        Bind(out close, "group#Node/scrollView#ScrollView/title1#Plate");
        Bind(out scrollView, "group#Node");
        Bind(out group);
        Bind(out itemContent, "group#Node/scrollView#ScrollView/Viewport");
        Bind(out title1, "group#Node/scrollView#ScrollView");
        Bind(out title2, "group#Node/scrollView#ScrollView");
    }

    protected override void ButtonListener()
    {
        bg.Clicked.Add(View.OnClickBg);
        allAssist.Clicked.Add(View.OnClickAllAssist);
        close.Clicked.Add(View.OnClickClose);
    }
}
