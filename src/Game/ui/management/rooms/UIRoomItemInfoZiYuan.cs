namespace Leasehold.Game;

/// <summary>A resource line: the money or gem icon and two numbers.</summary>
public sealed class UIRoomItemInfoZiYuan : Component
{
    public Func<string, Sprite?> spriteAtlas = Sprites.Find;
    public Image im_icon = null!;
    public MyText tx_num = null!;

    public void Init(int type, double num1, double num2, int colorType)
    {
        im_icon.Sprite = spriteAtlas(type == 0 ? "ui_qian" : "ui_zuanshi");
        tx_num.Text = $"{num1}{num2}";
    }
}
