/*
 * Checks the lights that follow the time of day, and the flicker, on a bare stage without entering
 * the game. A test sets a time on LightColorController and calls Stage.Step, and only then reads
 * the lights.
 */
namespace Leasehold.Game.Tests;

public sealed class LightingTests
{
    [Fact]
    public void LampsFollowTheClockAndDrawOnceANight() => FreshGame.Isolate(() =>
    {
        var controller = new LightColorController();
        // Lamp 0 takes no random draw, so it shows the plain night hours. The other 199 stay dark
        // with a chance of 0.7, which leaves about 60 lit; the range of 40 to 80 allows for the
        // draw.
        var lamps = Enumerable.Range(0, 200).Select(i => Lamp(darkNights: i == 0 ? 0 : 0.7f)).ToList();
        Stage.Root.Add(controller.Holding(lamps));
        Chance.Seed(1);

        foreach (var (hour, minute, isNight) in new[] { (19, 55, false), (19, 56, true), (7, 59, true), (8, 0, false) })
        {
            SetTime(hour, minute);
            Assert.Equal(isNight, lamps[0].Enabled);
        }

        SetTime(22, 0);
        var lit = lamps.FindAll(lamp => lamp.Enabled);
        Assert.InRange(lit.Count, 40, 80);
        SetTime(3, 0);
        // The same lamps must be lit after midnight, so a second draw within one night would fail
        // here.
        Assert.Equal(lit, lamps.FindAll(lamp => lamp.Enabled));

        void SetTime(int hour, int minute)
        {
            controller.SetTime(new GameTimeData(hour, minute).GetTimeProgress());
            Stage.Step(0.1f);
            lamps.ForEach(lamp => lamp.Require<VisibleOnlyDuringNight>().Refresh());
        }

        static Light Lamp(float darkNights) => new AmbientLight { Enabled = false }
            .With(new VisibleOnlyDuringNight { isRandomVisible = darkNights > 0, enableRandomPercent = darkNights });
    });

    [Fact]
    public void ColoursArePushedOnlyOnChangeAndReturnToMiddayWhenDisabled() => FreshGame.Isolate(() =>
    {
        var light = new AmbientLight().With(new LightColorSetter { gradient = new((0, Color.Black), (0.5f, Color.White), (1, Color.Black)) });
        var controller = Stage.Root.Add(new LightColorController().Holding(light));
        Assert.Equal(Color.White, light.Color);

        // 0.75 lies halfway between white at 0.5 and black at 1, hence the mid grey.
        controller.SetTime(0.75f);
        Stage.Step(0.1f);
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f), light.Color);

        // A colour set from outside survives a step at an unchanged time, which shows that the
        // controller does not write on each frame.
        light.Color = Color.Clear;
        Stage.Step(0.1f);
        Assert.Equal(Color.Clear, light.Color);

        controller.Enabled = false;
        Assert.Equal(Color.White, light.Color);
    });

    /// <summary>
    /// No flicker length is set, so the step returning at all is part of the check.
    /// </summary>
    [Fact]
    public void AFlickerOfNoLengthStillLetsTheFrameEnd() => FreshGame.Isolate(() =>
    {
        var light = Stage.Root.Add(new AmbientLight().With(new LightIntensityController { minIntensity = 0.2f, maxIntensity = 0.4f }));
        Stage.Step(0.1f);
        Assert.InRange(light.Intensity, 0.2f, 0.4f);
    });
}
