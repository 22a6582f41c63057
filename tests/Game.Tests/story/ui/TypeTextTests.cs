/*
 * Checks the typewriter effect on a label: which partial texts appear, how long typing takes, and
 * that completion is reported once. A bare TestWorld is stepped by hand, and IsSkippable tells
 * whether typing is still under way.
 */
namespace Morvane.Game.Tests;

public sealed class TypeTextTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly Label label;

    public TypeTextTests()
    {
        // The stored speed is set before the label is used, so that timings do not depend on an
        // earlier setting.
        PPManager.SetFloat(PPKey.float_Setting_TextSpeed, 0.5f);
        label = world.Add(new Label { Alignment = TextAlignment.UpperLeft }, size: (300, 200));
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Steps are separated by bars. A speed tag is removed even when its value is unreadable, a
    /// bracketed code arrives whole, and open tags are closed at each step. The unfinished
    /// "&lt;size=x" is typed letter by letter, and there the first three steps suffice.
    /// </summary>
    [Theory]
    [InlineData("<b>ab</b>c", "<b>a</b>|<b>ab</b>|<b>ab</b>c")]
    [InlineData("a[speed=0.1]b[speed=x]c", "a|ab|abc")]
    [InlineData("a[012345]b[012345]", "a|a[012345]b|a[012345]b[012345]")]
    [InlineData("a<color=#ff0000>b</color>", "a|a<color=#ff0000>b</color>")]
    [InlineData("<color=#ff000080>ab</color>", "<color=#ff000080>a</color>|<color=#ff000080>ab</color>")]
    [InlineData("<size=50>a</size><size=x", "<size=50>a</size>|<size=50>a</size><|<size=50>a</size><s", 3)]
    public void TagsArriveWholeAndNoCharacterIsLost(string text, string steps, int firstSteps = 99)
    {
        var shown = new List<string>();
        label.TypeText(text);
        for (; label.IsSkippable(); world.Step())
        {
            shown.Add(label.Text);
        }

        // Several frames can show the same text, so repeats are dropped; the final text is added
        // because the loop ends before recording it.
        Assert.Equal(steps.Split('|'), shown.Append(label.Text).Distinct().Take(firstSteps));
    }

    /// <summary>
    /// Ten characters are typed. At option 0.5 the tag's 0.2 seconds each give 2 seconds, while at
    /// 0.8 the tag is ignored. Option 0 types one character per thirtieth of a second.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "", 0.5f)]
    [InlineData(0.5f, "[speed=0.2]", 2)]
    [InlineData(0.8f, "[speed=0.2]", 0.8f)]
    [InlineData(0, "", 10 / 30f)]
    public void SpeedTagsActOnlyAtTheUsualSpeed(float option, string tag, float seconds)
    {
        var start = Time.Elapsed;
        label.ChangeTypeTextSpeed(option);
        label.TypeText(tag + "0123456789");
        world.WaitUntil(() => !label.IsSkippable());

        Assert.Equal(seconds, Time.Elapsed - start, tolerance: 0.04);
    }

    [Fact]
    public void AnInterruptedTextIsCompletedOnceAndAnEmptyOneAtOnce()
    {
        var completions = 0;
        label.TypeText("[speed=1]slow", () => completions++);
        (label.Object.IsActive, label.Object.IsActive) = (false, true);
        Assert.True(label.IsSkippable());

        label.SkipTypeText();
        // Waits longer than the four slow letters would have taken, so a typing run left over
        // after the skip would raise the count to 2.
        world.Wait(5);
        Assert.Equal(("slow", 1), (label.Text, completions));

        label.TypeText("");
        Assert.Equal((false, 2), (label.IsSkippable(), completions));
    }

    [Fact]
    public void AWordThatWillNotFitBeginsOnTheNextLine()
    {
        label.TypeText("Lost unclaimable");
        // One letter is enough to show the break: the word must start on the second line rather
        // than jump there once it grows too long.
        world.WaitUntil(() => label.Text == "Lost u");

        Assert.Equal(2, label.LineCount);
    }
}
