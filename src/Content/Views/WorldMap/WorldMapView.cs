namespace Leasehold.Content;

static class WorldMapView
{
    public static void Install()
    {
    }
}
