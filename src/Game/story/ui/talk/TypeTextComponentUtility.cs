namespace Morvane.Game;

/// <summary>Types into any label, giving it a <see cref="TypeTextComponent"/> on first use.</summary>
public static class TypeTextComponentUtility
{
    /// <summary>An empty text is complete before the callback is attached, and so runs the previous one.</summary>
    public static void TypeText(this Label label, string text, TypeTextComponent.OnComplete? onComplete = null)
    {
        Typist(label).SetText(text);
        Typist(label).SetOnComplete(onComplete);
    }

    public static void SkipTypeText(this Label label) => Typist(label).SkipTypeText();

    public static bool IsSkippable(this Label label) => Typist(label).IsSkippable();

    public static void setLastText(this Label label) => Typist(label).setLastText();

    /// <param name="value">The text-speed option, from 0 to 1, or exactly the base delay.</param>
    public static void ChangeTypeTextSpeed(this Label label, float value) =>
        Typist(label).setChangeSpeed(TypeTextComponent.optimisationValue(value));

    private static TypeTextComponent Typist(Label label) => label.Object.GetOrAdd<TypeTextComponent>();
}
