/*
 * Turns a map group into a puzzle according to its layer's properties and pays out when it is
 * solved. InitTmxGroup has to run first, because every later step reads the layer that it stores.
 * It adds a tap or password component whose OnCorrect leads to TapsSolved or PuzzleReslove, and
 * both end in Reward.
 */
namespace Morvane.Game;

/// <summary>The component of a group layer. It makes the group a puzzle when the map says so, and rewards the solution.</summary>
public sealed class TmxGroupController : Component
{
    private const string Flash = "f";

    /// <summary>
    /// While this is null, a reward skips the effect, the flag and the card, but still plays its
    /// sound and runs the tap action.
    /// </summary>
    public SM_Game? SceneManager { get; set; }

    public TmxLayer ITmxLayer { get; private set; } = null!;

    private PropertyDict Properties => ITmxLayer.Properties;

    public void InitTmxGroup(TmxLayer layer)
    {
        ITmxLayer = layer;
        if (!Properties.TryGetValue("puzzle_type", out string? type))
        {
            return;
        }

        Log.Info("--- _PuzzleType ::: " + type);
        // Another type adds no component, so PuzzleReslove must then be called from elsewhere.
        if (type == "taptap")
        {
            Object.Add(
                new TaptapPuzzleController { CorrectAnswer = Properties.GetValue("puzzle_answer"), OnCorrect = TapsSolved });
        }
        else if (type == "password")
        {
            Log.Info("--- answer ::: " + Properties.GetValue("answer"));
            Object.Add(new PasswordPuzzleController { CorrectAnswer = Properties.GetValue("answer"), OnCorrect = PuzzleReslove });
        }
    }

    /// <summary>The reward of a password, and of the puzzles that scripts judge for themselves.</summary>
    public void PuzzleReslove() => Reward(Flash, gift: "");

    private void TapsSolved()
    {
        string effect = Properties.GetValue("effect");
        Reward(effect.HasValue() ? effect : Flash, Properties.GetValue("tap_getitem"));
    }

    private void Reward(string effect, string gift)
    {
        Log.Info("--- Corrected!!! ---");
        // "no" suppresses only the effect; the rest of the reward follows.
        if (effect != "no")
        {
            SceneManager?.EffectController.setDispEffect(effect);
        }

        if (Properties.TryGetValue("tap_set", out string? pair))
        {
            SceneManager?.SaveController.SetFlag(pair);
        }

        RoomSound.Play(Properties.SoundEffect, fallback: "keyopen");
        // A gift without this prefix is ignored, as is the empty one that a password passes.
        if (gift.StartsWith("gallerycard_", StringComparison.Ordinal))
        {
            SceneManager?.ItemsController.AddGalleryCard(gift);
        }

        // Comes last, so the flag and card are handled before the action begins.
        Object.Require<TmxUtility>().DoTapAction();
    }
}
