/*
 * Turns the facility's current and next rows into the card's stat texts. init must have chosen
 * those rows and flags before DrawStats runs. The money, power and time lines vanish when their
 * getter returns an empty string, while experience and mood are written regardless.
 */
namespace Leasehold.Game;

// The stat lines: what the facility gives now, and what its next level adds.
public sealed partial class UIRoomItemInfo
{
    const string GainColor = "#00BA4B", SupplyColor = "#00ff00", DrainColor = "#ff0000";

    /// <summary>Hides the noise of subtracting fractions of seconds.</summary>
    const int TimeDecimals = 6;

    public string GetItemAddMoney() => facilityNextLv.income == 0 ? "" : Line(static row => row.income, GainColor);

    public string GetItemNeedPower()
    {
        // A power room shows the supply it adds, and other rooms the power they draw.
        if (_roomOffice.GetRoomBase()?.iRoomBean.iRoomType == RoomType.Power)
            return facilityNextLv.powerAdd == 0 ? "" : Line(static row => row.powerAdd, SupplyColor);
        return facilityNextLv.powerNeed == 0 ? "" : Line(static row => row.powerNeed, DrainColor);
    }

    public string GetItemAddExp() => Line(static row => row.incomeExp, GainColor);

    public string GetItemAddMood() => Line(static row => row.moodAdd, GainColor);

    public string GetItemAddTime()
    {
        var next = facilityNextLv.subUseTime;
        var current = isUnLock ? facilityCurrentLv.subUseTime : 0;
        var gain = Math.Round(next - current, TimeDecimals);
        var saving = $"<color={GainColor}>-{gain}s</color>";
        // These two types show the remaining time, not the saving. With a base of 10, a current
        // saving of 1.5 and a next one of 2, the text is 8.5 followed by a coloured -0.5s.
        if (type is FacilityType.Stall or FacilityType.RepairSeat)
            return $"{Math.Round(_timeRes - current, TimeDecimals)}{(gain == 0 ? "s" : saving)}";
        if (next == 0)
            return "";
        return isLvMax || current == 0 ? $"-{next}s" : $"-{current}{saving}";
    }

    static void ShowUnlessEmpty(MyText? widget, string text)
    {
        // The widget's parent is hidden so that its whole line goes; a card without this line
        // leaves the widget null.
        widget?.Node.Parent!.SetActive(text.Length > 0);
        widget?.Text = text;
    }

    void DrawStats()
    {
        ShowUnlessEmpty(tx_money, GetItemAddMoney());
        ShowUnlessEmpty(tx_power, GetItemNeedPower());
        ShowUnlessEmpty(tx_time, GetItemAddTime());
        tx_exp?.Text = GetItemAddExp();
        tx_mood?.Text = GetItemAddMood();
    }

    string Line(Func<Facility, long> column, string color)
    {
        // Income rising from 20 to 30 reads 20+10; if not yet built it reads 0+30, and at the last
        // level just 30.
        var (current, next) = (isUnLock ? column(facilityCurrentLv) : 0, column(facilityNextLv));
        return isLvMax ? $"{next}" : $"{current}<color={color}>+{next - current}</color>";
    }
}
