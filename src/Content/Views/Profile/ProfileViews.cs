namespace Leasehold.Content;

static class ProfileViews
{
    public static void Install(UIMgr router)
    {
    }
}
