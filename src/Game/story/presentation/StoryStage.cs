namespace Morvane.Game;

/// <summary>Builds what a story row is shown on.</summary>
public static class StoryStage
{
    public static TalkUIController AddTo(SceneFrame frame, SceneMainManager manager) => throw Pending.Work;
}
