namespace Leasehold.Game.Tests;

public sealed class MusicTests
{
    [Fact]
    public void ABuildingsMusicIsMadeBeforeItsMapAppearsAndOnlyTheTracksPlayingAndWithinReachAreKept()
    {
        using var save = new FreshGame();
        save.Run(game => game.EnterGame());
        save.Run(game =>
        {
            // The bar has begun to run; the map is made when it is nearly full.
            game.WaitUntil(() => Stage.Root.GetInChildren<LoadingHUDControl>()?.sProgress.Value > 0);
            Assert.False(Scenes.IsLoaded(nameof(SceneName.Game)));
            Assert.Equal([false, true, false], Prepared());

            game.EnterGame();
            var music = AudioMgr.Instance!.cMusic!;
            Assert.Equal((nameof(MusicName.map2), true), (music.Clip!.Name, music.IsPlaying));

            // A building that the player may move on to has its track made from the moment they may, long before
            // a switch wants it; the last one is let go once the switch has started the next.
            var hands = new Hands(game);
            hands.Tap("map");
            hands.Tap("unlockArea_2");
            Assert.Equal([false, true, true], Prepared());
            GameMgr.instance.SetcChangeMap(2);
            game.WaitUntil(() => music.Clip.Name == nameof(MusicName.map3));
            Assert.Equal([false, false, true], Prepared());
        }, prepare: () =>
        {
            Mixer.HasDevice = true;
            FullBuilding.Save(1);
        });
    }

    static bool[] Prepared() => [.. AudioMgr.Instance!._musicAsset.audioClips.Select(clip => clip.IsPrepared)];
}
