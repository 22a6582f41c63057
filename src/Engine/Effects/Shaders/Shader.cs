using SkiaSharp;

namespace Morvane.Engine;

/// <summary>
/// Per-pixel programs in SkSL, read from "x.shader.txt". Each pass begins with a line "// pass" and is a whole program, which
/// reads the picture from <c>uniform shader source</c> and may ask for its <c>uniform float2 size</c> in pixels.
/// </summary>
public sealed class Shader : IAsset<Shader>
{
    private const string PassMarker = "// pass";

    /// <exception cref="InvalidDataException">A pass does not compile.</exception>
    public Shader(string text) => Passes = [.. text.Split(PassMarker).Skip(1).Select(Compile)];

    public static IReadOnlyList<string> Extensions { get; } = [".shader.txt"];

    internal IReadOnlyList<SKRuntimeEffect> Passes { get; }

    public static Shader Read(AssetFile file) => new(file.ReadText());

    private static SKRuntimeEffect Compile(string pass, int index) =>
        SKRuntimeEffect.CreateShader(PassMarker + pass, out var errors)
        ?? throw new InvalidDataException($"Pass {index + 1} does not compile: {errors}");
}
