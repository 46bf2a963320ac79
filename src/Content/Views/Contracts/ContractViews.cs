namespace Leasehold.Content;

static class ContractViews
{
    public static void Install(UIMgr router)
    {
    }
}
