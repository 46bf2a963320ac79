namespace Leasehold.Content;

static class RoomViews
{
    public static void Install(UIMgr router)
    {
    }
}
