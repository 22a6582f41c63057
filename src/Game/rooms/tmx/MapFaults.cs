namespace Morvane.Game;

/// <summary>Lookups that log what a map got wrong and answer null, so that the caller can skip one step and go on.</summary>
internal static class MapFaults
{
    public static T? Expect<T>(this SceneObject layer) where T : class
    {
        var component = layer.Get<T>();
        if (component is null)
        {
            Log.Error($"{layer.Path} has no {typeof(T).Name}.");
        }

        return component;
    }

    extension(TmxActionData line)
    {
        /// <summary>An empty path is allowed: it names the room's root.</summary>
        public string? RequirePath(SceneObject runner) => Checked(line.SearchPath, line, runner, "has no path");

        public string? RequireParameter(SceneObject runner) => Checked(line.Parameter, line, runner, "has no parameter");

        public float? RequireSeconds(SceneObject runner) =>
            Checked(TmxValues.Number(line.Parameter), line, runner, "has a time that is not a number");

        public void Report(SceneObject runner, string problem) => Log.Error($"{runner.Path}: the action \"{line}\" {problem}.");
    }

    private static T Checked<T>(T value, TmxActionData line, SceneObject runner, string problem)
    {
        if (value is null)
        {
            line.Report(runner, problem);
        }

        return value;
    }
}
