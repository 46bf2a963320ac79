namespace Leasehold.Content;

static class AssistantPanels
{
    public static void Install()
    {
    }
}
