/*
 * Finds the box width by measuring the marked start of a text, then flows the whole text at that
 * width and compares its lines with those expected.
 */
namespace Leasehold.Engine.Tests;

public sealed class LineBreakingTests
{
    /// <summary>
    /// The box is as wide as the text before the first '|'; the lines expected are split at '/'.
    /// </summary>
    [Theory]
    [InlineData("我们把大衣挂进了衣帽|间", "我们把大衣挂进了衣/帽间")]
    [InlineData("大家中午都去楼下吃|了。", "大家中午都去楼下/吃了。")]
    [InlineData("新しい机がやっと届|く", "新しい机がやっと/届く")]
    [InlineData("사무실이 마음에 들면 좀 더 |줘", "사무실이 마음에 들면 좀/더 줘")]
    [InlineData("衣|帽|间", "衣/帽/间")]
    [InlineData("会议开完了\n好|", "会议开完了/好")]
    [InlineData("Hang it in the hall, said |I", "Hang it in the hall, said/I")]
    public void AParagraphEndsOnMoreThanOneCharacterWhereTheBoxAllowsIt(string marked, string expected)
    {
        var paragraph = new Paragraph();
        var text = marked.Replace("|", "");
        paragraph.Set(marked[..marked.IndexOf('|')], FontFace.Default);
        // The limitless flow gives the natural width. Only the first mark counts, so "衣|帽|间" gets
        // a box one character wide.
        var width = paragraph.Flow(1, float.MaxValue).X;

        paragraph.Set(text, FontFace.Default);
        paragraph.Flow(1, width);
        Assert.Equal(expected.Split('/'), paragraph.Lines());
    }
}
