using System.Globalization;

namespace Morvane.Game;

/// <summary>The figure that stands in the story, fights as a boss and poses in the gallery.</summary>
public sealed class Chara_Base_Mng : CharaAnimationBase
{
    public SkeletonView skanime { get; set; } = null!;

    public override void vir_Start()
    {
        // The gallery chooses the first face itself.
        if (Scenes.ActiveName == nameof(SceneName.Gallery))
        {
            return;
        }

        SetFaceAndMouth("01", "a");
        bReady = true;
    }

    public void ChangeLayer(string mLayerName, string mSortingLayerName, int mSortingOrder = 1)
    {
        skanime.Object.Layer = mLayerName;
        skanime.Object.Sorting = new Sorting(mSortingLayerName, mSortingOrder);
    }

    /// <summary>A numbered face may lack its leading zero. The mouth "-" leaves the mouth as it is.</summary>
    public void SetFaceAndMouth(string _Face, string _Mouth)
    {
        animState ??= skanime.State;
        setAnim(int.TryParse(_Face, CultureInfo.InvariantCulture, out var number) ? $"{number:00}" : _Face);
        if (_Mouth != "-")
        {
            setAnimMouse(_Mouth);
        }
    }
}
