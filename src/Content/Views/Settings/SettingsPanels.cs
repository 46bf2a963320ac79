namespace Leasehold.Content;

static class SettingsPanels
{
    public static void Install()
    {
    }
}
