namespace Morvane.Game;

/// <summary>The success or failure of combining two items, or of offering one in a battle. It removes itself.</summary>
public sealed class GA_ItemGousei_Manager : SpineBase
{
    public bool SoundAutoPlay { get; private set; } = true;

    public void PlayAnimation(bool mIsGoseiResult, bool mSoundAutoPlay = true, bool mBattleMode = false)
    {
        SoundAutoPlay = mSoundAutoPlay;
        SetSpineAnimation(0, (mIsGoseiResult ? "seikou" : "sippai") + (mBattleMode ? "_battle" : ""));
    }

    public override void OnSpineEvent(TrackEntry trackEntry, SkeletonEvent e)
    {
        switch (e.Name)
        {
            case "sound_success" or "sound_failure" when SoundAutoPlay:
                AudioManager.instance._Play(e.SoundName);
                break;
            case "end":
                Object.Destroy();
                break;
        }
    }
}
