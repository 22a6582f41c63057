namespace Morvane.Game.Tests;

public sealed class TextWindowTests
{
    private const string Lines = """
        s1 | One@line | Name=Porter | Bg=bg_torii
           | The second line
           | Third | Voice=cast_talk_mai_4
           | Fourth
        e1 | Fifth
        """;

    [Fact]
    public void ATapCompletesTheTextBeforeItAdvancesAndThePlateFollowsTheName()
    {
        using var story = StoryGame.Start(Lines);
        var name = story.Player._TalkUI.CharacterName;
        Assert.Equal(("One\nline", "Porter", true), (story.Line, name.Text, name.Object.IsActiveInWorld));

        story.TapTextWindow();
        story.Game.WaitUntil(() => story.Line == "The");
        story.TapTextWindow();
        Assert.Equal(("The second line", false), (story.Line, name.Object.IsActiveInWorld));

        story.Press("btn_skip_back");
        Assert.Equal("One\nline", story.Line);
    }

    [Fact]
    public void AutoModeWaitsForTheVoiceAndATapOnlyLeavesIt()
    {
        using var story = StoryGame.Start(Lines);
        story.PressInMenu("btn_auto");
        story.Game.WaitUntil(() => story.Line == "The second line");
        story.Game.Wait(0.6f);
        Assert.Equal("The second line", story.Line);

        story.Game.WaitUntil(() => story.Line == "Third");
        var voiceEnd = Time.Elapsed + AudioManager.instance.returnUntilEndVoice();
        story.Game.WaitUntil(() => story.Line == "F");
        Assert.Equal(voiceEnd, Time.Elapsed, tolerance: 0.15);

        story.Game.WaitUntil(() => story.Line == "Fourth");
        story.Press("btn_auto");
        story.Game.Wait(3);
        Assert.Equal("Fourth", story.Line);
        Assert.Equal("Fifth", story.Next());
    }

    [Fact]
    public void FastModeReadsToTheEndWithoutPausing()
    {
        using var story = StoryGame.Start(Lines);
        story.PressInMenu("btn_fast");
        story.Game.Wait(2.2f);

        Assert.True(story.IsExploring);
    }
}
