namespace Leasehold.Content;

static class RewardViews
{
    public static void Install(UIMgr router)
    {
    }
}
