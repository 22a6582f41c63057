/*
 * Fills the download screen with tips and plays a voice line when a character is tapped. OnCreate
 * hides the bar and builds the pager from the LoadingAssetbundle table. SetListAB shows the bar
 * and, after a short wait, starts a download that reports to it through ShowProgress; without a
 * bar the download runs all the same.
 */
namespace Morvane.Game;

/// <summary>What there is to do during a download: tips to page through and two characters who answer a tap.</summary>
public sealed class DownloadingABViewController : WaitBehaviour
{
    internal const string TipLabelName = "text\b1";

    public ProgressBarSpriteMask? mProgressBar;
    public SceneObject? mContentView;
    public SceneObject? mPagingContentView;

    public void SetInitListAB() => ShowProgress(0);

    /// <summary>Runs a download of its own, shown on its own bar.</summary>
    public void SetListAB(string[] listABs, Action? OnCompleted, Action<string>? OnError)
    {
        mProgressBar?.EnableBar();
        Wait(0.05f, () => BundleDownload.Start(listABs, ShowProgress, OnCompleted, OnError));
    }

    public void OnCharacterClicked(int index)
    {
        // Index 0 is ourelo and any other index is rinoha, so index 1 with a drawn 2 gives
        // "loading_rinoha_002".
        var voice = $"loading_{(index == 0 ? "ourelo" : "rinoha")}_00{Rng.Range(1, 4)}";
        AudioManager.AudioManagerInstance._SetData_VOICE(voice, volume: 1, loop: false);
        AudioManager.AudioManagerInstance._PlayVoice(voice, bOnlyOneVoice: true);
    }

    protected override void OnCreate()
    {
        mProgressBar?.DisableBar();
        if (mContentView is null || mPagingContentView is null)
        {
            return;
        }
        foreach (var tip in TextLoader.Load<KeyValue>("", "LoadingAssetbundle"))
        {
            // Each tip adds its cell and its dot in the same pass, which keeps the dots in step
            // with the pages.
            var cell = uGUITools.AddChild(mContentView, "DownloadingABCell");
            cell?.Find(TipLabelName)?.Require<Label>().Text = tip.Value.BreakLineReplacement();
            var dot = uGUITools.AddChild(mPagingContentView, "HomeBannerDot");
            dot?.Require<Toggle>().Group = mPagingContentView.Get<PageDots>();
        }
    }

    private void ShowProgress(float progress) => mProgressBar?.SetProgress(progress);
}
