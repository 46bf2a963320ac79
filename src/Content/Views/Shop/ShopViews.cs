namespace Leasehold.Content;

static class ShopViews
{
    public static void Install(UIMgr router)
    {
    }
}
