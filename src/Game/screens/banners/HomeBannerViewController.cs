/*
 * Loads the current banners, pages through them and opens what a tapped one points to. Load runs
 * once at the start: it gets the time, refreshes a BannerStore, adds a cell and a dot for each
 * banner in season, and only then fades the carousel in. AutoScroll turns the pages from then on,
 * but holds still while isTouching or isPopuping is set. Open sets isPopuping and keeps it until
 * the pop-up has been answered.
 */
namespace Morvane.Game;

/// <summary>The carousel of banners that are published on the content server. It stays hidden until it has them.</summary>
public sealed class HomeBannerViewController : NetworkExtensions
{
    private const string Bundle = "homebanner";
    private const float SecondsPerPage = 5;

    private int _TotalPageCount;
    private bool isTouching;
    /// <summary>
    /// Set from the tap on a banner until its link or pop-up is done. It blocks a second tap and
    /// stops the automatic paging.
    /// </summary>
    private bool isPopuping;

    public required PageDots mDotView { get; init; }
    public required SceneObject mContentView { get; init; }
    public required PagingScroll mHorizontalScrollSnap { get; init; }

    /// <summary>
    /// Looked up on first use and then kept.
    /// </summary>
    private SceneMainManager _SceneManager => field ??= SceneMainManager.Find<SceneMainManager>()!;

    public void StartEvent() => isTouching = true;

    public void EndEvent() => isTouching = false;

    public void AutoScrollNext() => Run(AutoScroll());

    public void Button1_Click() => _SceneManager.ShowPopup_Watchword();

    public void Button2_Click() => SocialManager.Instance.OpenURL_AppliSite();

    public void Button3_Click() => SocialManager.Instance.OpenURL_OfficialTwitter();

    public void Button4_Click() => SocialManager.Instance.OpenURL_OfficialSite();

    protected override void OnStart() => Run(Load());

    private IEnumerator Load()
    {
        var group = Object.Require<CanvasGroup>();
        group.Alpha = 0;
        DateTime? time = null;
        NTPTimeManager.instance.GetNow(answer => time = answer);
        // The time is read right after the call, so only an answer given during GetNow counts.
        // Without one the season of a banner cannot be judged, and the carousel stays hidden.
        if (time is not { } now)
        {
            yield break;
        }

        var store = new BannerStore(ContentServer.UrlOf("Banner/release"));
        yield return store.Refresh();
        // Null means that the store got no table, and the carousel stays hidden.
        if (store.Rows?.FindAll(row => row.IsShownAt(now)) is not { } shown)
        {
            yield break;
        }
        shown.ForEach(row => AddCell(row, store.PictureOf(row)));
        _TotalPageCount = shown.Count;
        mDotView.Enabled = true;
        yield return WaitFor.Seconds(0.1f);

        mDotView.GoToPage(0);
        if (_TotalPageCount > 1)
        {
            AutoScrollNext();
        }
        mHorizontalScrollSnap.ArrangePages();
        group.FadeTo(1, 0.25f);
    }

    private void AddCell(BannerData data, Sprite? picture)
    {
        // One dot is added for each cell, so dots and pages keep the same count and order. Joining
        // the group makes them exclude one another.
        uGUITools.AddChild(mDotView.Object, "HomeBannerDot")!.Require<Toggle>().Group = mDotView;
        var cell = uGUITools.AddChild(mContentView, "homebannercell")!;
        // A banner without a picture still gets its cell, which shows the plain backing and can be
        // tapped.
        if (picture is not null)
        {
            var image = cell.FindChild<Image>("Image")!;
            (image.Object.IsActive, image.Sprite, image.Object.SizeDelta) = (true, picture, (600, 180));
        }
        cell.Require<Button>().Clicked.Add(() => Run(Open(data)));
        cell.Require<EventTrigger>().On(PointerEventKind.Down, _ => StartEvent()).On(PointerEventKind.Up, _ => EndEvent());
    }

    private IEnumerator AutoScroll()
    {
        var area = mHorizontalScrollSnap.Object.Require<ScrollArea>();
        while (true)
        {
            yield return WaitFor.Seconds(SecondsPerPage);
            // A turn that falls due during a touch, a drag or a pop-up is dropped, and the next
            // try comes a full five seconds later.
            if (!isTouching && !area.IsDragging && !isPopuping)
            {
                // The remainder leads from the last page to the first: with 3 pages, page 2 gives
                // (2 + 1) % 3 = 0. Math.Max keeps the divisor above zero when there are no pages.
                mHorizontalScrollSnap.GoToPage((mHorizontalScrollSnap.CurrentPage + 1) % Math.Max(1, _TotalPageCount));
            }
        }
    }

    private IEnumerator Open(BannerData data)
    {
        if (isPopuping)
        {
            yield break;
        }
        isPopuping = true;
        try
        {
            AppManager.instance.GC_EventManager.SetAnalytics("HomeBanner", data.BannerImage, 1);
            // A web address takes precedence, so a row that has one does not show its pop-up.
            if (Array.Find([data.BannerURLAndroid, data.BannerURLiOS], address => address.HasValue()) is { } link)
            {
                WebLinks.Open(link);
            }
            else if (data.PopupSize.HasValue() && (data.PopupPrefab.HasValue() || data.PopupTextHeader.HasValue()))
            {
                yield return ShowPopup(data);
                yield return WaitFor.Seconds(0.25f);
            }
        }
        finally
        {
            // In a finally block, so that an error while opening does not leave the banners dead
            // to taps.
            isPopuping = false;
        }
    }

    /// <summary>
    /// Ends only when the pop-up has been answered, which is what keeps isPopuping set in Open for
    /// as long as it is on screen.
    /// </summary>
    private IEnumerator ShowPopup(BannerData data)
    {
        var size = data.PopupSize switch { "L" => PopupType.L, "M" => PopupType.M, _ => PopupType.S };
        var popups = _SceneManager.GC_PopupController;
        var isAnswered = false;
        if (data.PopupPrefab.HasValue())
        {
            yield return GetBundle();
            if (AssetBundleLoader.Load<Template>(Bundle, $"{Bundle}/prefabs/{data.PopupPrefab}") is { } body)
            {
                popups.ShowPopupWithPrefabs(size, body, "btn_close", "", "", _ => isAnswered = true);
            }
            else
            {
                // Reached when the bundle or the template in it could not be had, for instance
                // after a failed download.
                _SceneManager.ShowPopupCheckInternet(() => isAnswered = true);
            }
        }
        else
        {
            popups.ShowPopupText(size, data.PopupTextHeader, data.PopupTextBody, "btn_close", _ => isAnswered = true);
        }
        yield return WaitFor.Condition(() => isAnswered);
    }

    // Home has no load list of bundles, since it is what finds out which there are.
    private static IEnumerator GetBundle()
    {
        var isOver = AssetBundleDownloader.Instance.CheckLoadedAssetBundles([Bundle]);
        if (!isOver)
        {
            // An error ends the wait just as completion does. The caller finds out which it was by
            // trying to load the template.
            AssetBundleDownloader.Instance.DownloadAssetBundle(
                Bundle, (_, isComplete, error) => isOver |= isComplete || error.HasValue());
        }
        return WaitFor.Condition(() => isOver);
    }
}
