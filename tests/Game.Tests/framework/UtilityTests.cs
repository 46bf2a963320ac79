/*
 * Covers small helpers that other code leans on: duration texts, cell splitting, event delivery,
 * timers and the verbose log. Each test drives one helper directly and compares its whole result,
 * so order and number of calls count as well as content. Those that touch shared listeners or log
 * settings run inside FreshGame.Isolate.
 */
namespace Leasehold.Game.Tests;

public sealed class UtilityTests
{
    /// <summary>
    /// 90,061 seconds are 86,400 + 3,600 + 60 + 1. The two-unit form starts at the largest unit
    /// that is not zero and pads minutes after hours. The brief form drops seconds and zero units
    /// and keeps its trailing space, so 59 seconds give nothing, yet a negative span gives 0m.
    /// </summary>
    [Theory]
    [InlineData(90_061, "1d 1h 1m 01s", "1d 1h", "1d 1h 1m ")]
    [InlineData(86_400, "1d 0h 0m 00s", "1d 0h", "1d 0h ")]
    [InlineData(3_600, "1h 0m 00s", "1h 00m", "1h ")]
    [InlineData(59, "0m 59s", "0m 59s", "")]
    [InlineData(-5, "0m 00s", "0m 00s", "0m")]
    public void DurationsReadAsExpected(int seconds, string full, string twoUnits, string brief)
    {
        var span = TimeSpan.FromSeconds(seconds);

        Assert.Equal(
            (full, twoUnits, brief),
            (Utils.GetFormatTime(span, true), Utils.GetFormatTime(span, false), Utils.GetFormatTime_short(span)));
    }

    [Fact]
    public void AnEmptyListInACellIsAllowedButAnEmptyNumberIsNot()
    {
        Assert.Equal([[1, 2], []], Utils.SplitTxtToArrInt2(" 1,2| ", '|', ','));
        // The blank part above became an empty inner list; here the middle part has to be a number
        // itself, and fails.
        Assert.Throws<FormatException>(() => Utils.SplitTxtToArrInt("1||2", '|'));
    }

    [Fact]
    public void ADeliveryKeepsTheListenersItBeganWith() => FreshGame.Isolate(() =>
    {
        var heard = "";
        Action<object?> late = _ => heard += "late ", leaver = _ => heard += "leaver ";
        // During the first delivery this removes leaver and adds late, yet leaver is still heard
        // and late is not. The second delivery hears late once, although it is added again
        // meanwhile.
        UIEventMgr.AddListener(UIEventType.保存, _ =>
        {
            UIEventMgr.RemoveListener(UIEventType.保存, leaver);
            UIEventMgr.AddListener(UIEventType.保存, late);
        });
        UIEventMgr.AddListener(UIEventType.保存, leaver);

        UIEventMgr.TriggerEvent(UIEventType.保存);
        UIEventMgr.TriggerEvent(UIEventType.保存);

        Assert.Equal("leaver late ", heard);
    });

    [Fact]
    public void ATimerRunsItsLoopsAndLeavesWhileADestroyedOneCallsNothing()
    {
        var service = new MZTimer();
        List<string> calls = [];
        service.AddTimer(0.5f, true, 3, true, loop => calls.Add($"loop {loop}")).SetFinished(() => calls.Add("done"));
        service.AddTimer(0.5f, true, true, _ => calls.Add("destroyed")).Destroy();
        var endless = service.AddTimer(0.5f, true, -5, true, null);

        // Ten steps of 0.25 make 2.5 seconds, so a loop of 0.5 falls due at every second step. The
        // three loops end at the sixth step and the timer leaves the list; the one with a negative
        // loop count goes on and has counted 5.
        for (var step = 0; step < 10; step++)
            service.UpdateTimers(0.25f);

        Assert.Equal(["loop 1", "loop 2", "loop 3", "done"], calls);
        Assert.Equal([endless], service.TimerList);
        Assert.Equal(5, endless.loopNum);
    }

    [Fact]
    public void AVerboseLineIsNeitherFormattedNorWrittenWhileTheLogIsOff() => FreshGame.Isolate(() =>
    {
        var (evaluated, written) = (0, new List<string>());
        Log.Written += line => written.Add(line.Message);
        // The counter rises only when the interpolated hole is evaluated, so "part 1" in the
        // second line proves that the first call never ran it.
        string Part() => $"part {++evaluated}";

        GameDefine.DEBUG_ShowLog = false;
        GameLog.Verbose($"off {Part()}");
        GameDefine.DEBUG_ShowLog = true;
        GameLog.Verbose($"on {Part()}");

        Assert.Equal(1, evaluated);
        Assert.Equal(["on part 1"], written);
    });
}
