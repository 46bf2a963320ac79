namespace Leasehold.Dev;

/// <summary>What a new player sees first.</summary>
sealed class StartGallery : GalleryPage
{
    protected override void Walk(GameDriver game)
    {
        game.Wait(1);
        Shot("privacy");
    }
}
