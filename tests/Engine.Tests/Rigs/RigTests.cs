/*
 * Checks how a rig plays animations, using one small crane described in JSON. Each test gets its
 * own parsed rig, whose signals and completions are written to one list in the order they come, a
 * completion marked with an exclamation mark. Tests advance the rig by hand, or through the stage
 * where being shown matters, then compare that list, the places of bones or the sprites that the
 * pose gives under a skin.
 */
namespace Leasehold.Engine.Tests;

public class RigTests
{
    /// <summary>
    /// The expected numbers come from here: swing and reach both last 1 s, and swing signals at 0,
    /// 0.5 and 1. The mistakes tried in the last test replace exact pieces of this text, spaces
    /// included.
    /// </summary>
    const string Crane = """
        {
          "bones": { "arm": { "y": 10 }, "hook": { "parent": "arm", "x": 20 } },
          "slots": {
            "arm": { "bone": "arm", "sprite": "crane_{skin}", "tint": "{paint}" },
            "load": { "bone": "hook", "sprite": "crane_{load}" }
          },
          "skins": { "red": { "paint": "#f00", "load": "crate" }, "plain": {} },
          "poses": { "raised": { "arm.y": 5 } },
          "animations": {
            "swing": { "like": "raised", "arm.rotate": "0 0, 1 180", "events": "0 start, 0.5 half, 1 end" },
            "reach": { "hook.x": "0 0, 1 8 InQuad" },
            "drop": { "load.sprite": "0.5 crane_dust, 1 -", "load.order": -1, "load.alpha": "0 1, 1 0" },
            "still": {}
          }
        }
        """;

    readonly Rig _rig = new(RigModel.Parse(Crane));
    readonly List<string> _heard = [];

    /// <summary>
    /// Sprite sources are static, so this one is added once for the class and not for each test. It
    /// draws nothing, since only the names are compared, and gives null for names that are not the
    /// crane's.
    /// </summary>
    static RigTests() => Sprites.AddSource(name =>
        name.StartsWith("crane_", StringComparison.Ordinal) ? Sprite.Drawn(name, new(-1, -1, 2, 2), _ => { }) : null);

    public RigTests()
    {
        _rig.Signalled += _heard.Add;
        _rig.Completed += name => _heard.Add($"{name}!");
    }

    string Heard => string.Join(' ', _heard);

    string Shown => string.Join(' ', _rig.Pose.Dress(_rig.Skin).ToArray().Select(piece => piece.Sprite.Name));

    [Fact]
    public void BonesFollowTheirParentsAndTracksAreLaidOverOneAnother()
    {
        // Half-way, swing has turned the arm by 90° and raised it by 5, so the hook points
        // straight up from (0, 15). InQuad gives reach 8 × 0.5² = 2, added to the hook's own 20:
        // 15 + 22 = 37.
        _rig.Play("swing").Play("reach", track: 1).Advance(0.5f);
        Assert.True(Vector2.Distance(new(0, 10 + 5 + 20 + 2), _rig.Pose.PositionOf("hook")) < 0.001f);

        _rig.Reset();
        Assert.Equal(new Vector2(20, 10), _rig.Pose.PositionOf("hook"));
    }

    [Fact]
    public void ALongFrameSkipsNoEventAndNoRound()
    {
        _rig.Play("swing", loop: true).Advance(2.25f);
        Assert.Equal("start half end swing! start half end swing! start", Heard);
    }

    [Fact]
    public void ItRunsAtItsTimeScaleAndOnlyWhileShown()
    {
        _rig.TimeScale = 10;
        Stage.Root.Add(_rig.Play("swing").Hidden());
        // At ten times the speed a step of 0.06 s is 0.6 s of the swing, enough for two signals,
        // but the hidden rig must not move on at all.
        Stage.Step(0.06f);
        Assert.Empty(_heard);

        _rig.Node.SetActive(true);
        Stage.Step(0.06f);
        Stage.Clear();
        Assert.Equal("start half", Heard);
    }

    [Fact]
    public void AQueuedAnimationGetsTheRestOfTheFrameAndCompletesOnce()
    {
        // The queue ends the loop after its current round at 1 s, and swing gets the remaining 0.5
        // s in the same call.
        _rig.Play("reach", loop: true).Queue("swing").Advance(1.5f);
        Assert.Equal("reach! start half", Heard);

        _rig.Advance(5);
        _rig.Advance(5);
        Assert.Equal("reach! start half end swing!", Heard);
        // Nothing plays any more, so what is queued starts at once.
        Assert.Equal("reach", _rig.Queue("reach").Current);
    }

    [Fact]
    public void SettingATrackDropsItsQueueAlsoFromAListener()
    {
        // The constructor's listener was added first, so "start" is noted before this one replaces
        // the track. The new animation is empty and has no length: even looping, it may complete
        // only once, not on and on.
        _rig.Signalled += _ => _rig.Play("still", loop: true);
        _rig.Play("swing").Queue("reach").Advance(3);
        _rig.Advance(3);
        Assert.Equal("start still!", Heard);
    }

    [Fact]
    public void SkinsChooseSpritesAndTintsWithoutRestarting()
    {
        _rig.Play("drop").Advance(0.25f);
        // The load comes first because drop gives it order -1. No skin has been set, and null
        // dresses the crane as red, the first one listed.
        Assert.Equal("crane_crate crane_red", Shown);
        Assert.Equal([Color.White.WithAlpha(0.75f), new(1, 0, 0)], _rig.Pose.Dress(null).ToArray().Select(piece => piece.Tint));

        // Plain names no load, so that slot shows nothing until drop itself names a sprite at 0.5
        // s. The dust after another 0.25 s shows that the time ran on; a restart would only be at
        // 0.25 s.
        _rig.Skin = "plain";
        Assert.Equal("crane_plain", Shown);
        _rig.Advance(0.25f);
        Assert.Equal("crane_dust crane_plain", Shown);
        Assert.Throws<ArgumentException>(() => _rig.Skin = "blue");
    }

    [Theory]
    [InlineData("\"parent\": \"arm\"", "\"parent\": \"mast\"", "mast")]
    [InlineData("hook.x", "hook.z", "hook.z")]
    [InlineData("InQuad", "Wobbly", "Wobbly")]
    [InlineData("0.5 half", "2 half", "out of order")]
    [InlineData("\"like\": \"raised\"", "\"length\": 0.5", "too short")]
    public void AMistakeInTheFileIsNamed(string right, string wrong, string named) =>
        Assert.Contains(named, Assert.Throws<FormatException>(() => RigModel.Parse(Crane.Replace(right, wrong))).Message);
}
