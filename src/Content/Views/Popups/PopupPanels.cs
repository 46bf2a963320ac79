namespace Leasehold.Content;

static class PopupPanels
{
    public static void Install()
    {
    }
}
