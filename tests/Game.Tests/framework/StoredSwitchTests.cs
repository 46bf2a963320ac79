/*
 * Stores numbers under the switches' keys before the game starts, then checks what the running
 * game makes of them. Music and sound are on only for a one, while the privacy, company list and
 * map hand flags count as set for a negative number too. Both tests work through the prepare step,
 * since the values must be there when the start reads them.
 */
namespace Leasehold.Game.Tests;

/// <summary>A stored switch is read by its own rule, whatever number it holds, and no number of it is damage.</summary>
public sealed class StoredSwitchTests
{
    /// <summary>
    /// A negative number tells a test for "not zero" from one for "equal to one" or "above zero".
    /// </summary>
    const int NotZero = -1;

    /// <summary>
    /// Null stands for a key that was never stored, and that means on.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(-1, false)]
    public void OnlyAStoredOneTurnsMusicAndSoundOn(int? stored, bool isOn) => FreshGame.Play(
        game =>
        {
            game.EnterGame();
            var audio = AudioMgr.Instance!;
            Assert.Equal(isOn, audio.cMusic!.IsPlaying);
            Assert.Equal(isOn, audio.PlaySound(SoundName.点击按钮音效) is not null);

            game.Click("settings");
            game.Wait(1);
            var settings = MzUIManager.Ins.GetView<UISetting_View>()!.UI;
            Assert.Equal((!isOn, !isOn), (settings.musicDis.IsActive, settings.soundDis.IsActive));
            game.Click("music#MyButton");
            // The click switches by what was heard, not by the number: a stored 2 was off, so it
            // becomes AudioMgr.On.
            Assert.Equal(isOn ? 0 : AudioMgr.On, AudioMgr.isMusicOn);
        },
        prepare: () =>
        {
            if (stored is { } value)
                Array.ForEach(["isMusicOn", "isSoundOn"], key => Prefs.SetInt(key, value));
        });

    [Fact]
    public void AFlagThatIsSetWhenNotZeroIsSetByANegativeNumberToo() => FreshGame.Play(
        game =>
        {
            game.WaitUntil(() => game.IsInGame);
            Assert.False(game.CanClick("同意并开始"));

            new UIBCompanyList().RandomCompanyId(1, -1);
            game.OpenWorldMap(reputation: 30, money: 50_000);
            game.Click("iconBt_1");
            game.Wait(1);
            Assert.False(Stage.Root.GetInChildren<UIBigMapItemInfo>()!.spG1_hand.Node.IsActive);
            // The flags must still hold -1, so nothing on the way took them for unset and wrote
            // them anew. The low min lets the negative number through.
            Assert.All(
                ["PrivacyState", "firstCompanyList", "save_handStep"],
                key => Assert.Equal(NotZero, Prefs.GetInt(key, min: int.MinValue)));
        },
        prepare: () =>
        {
            Array.ForEach(["PrivacyState", "firstCompanyList", "save_handStep"], key => Prefs.SetInt(key, NotZero));
            Array.ForEach(Enum.GetNames<GuideType>(), tutorial => Prefs.SetInt(tutorial, 1));
        });
}
