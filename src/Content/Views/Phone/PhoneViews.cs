namespace Leasehold.Content;

static class PhoneViews
{
    public static void Install(UIMgr router)
    {
    }
}
