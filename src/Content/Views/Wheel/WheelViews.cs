namespace Leasehold.Content;

static class WheelViews
{
    public static void Install(UIMgr router)
    {
    }
}
