/*
 * Creates ads that each keep their own state over one shared stage. A load arrives on a later
 * frame, takes the next house ad and raises Loaded. A full-screen show then spends that content
 * and ends in Finish, while a banner keeps it and is built or switched by RefreshBanner.
 */
using Varkent.Game.Ads;

namespace Varkent.Providers.Ads;

/// <summary>The local primary network, which serves house ads.</summary>
internal sealed class PrimaryAdNetwork(AdStage stage, bool hasFill) : IPrimaryAdNetwork
{
    public void Initialize(Action<IReadOnlyDictionary<string, bool>> done) =>
        stage.Later(() => done(new Dictionary<string, bool> { ["House"] = hasFill }));

    public IAd Create(AdFormat format, string unitId) => new Ad(stage, format, hasFill && unitId != "");

    private sealed class Ad(AdStage stage, AdFormat format, bool hasFill) : IAd
    {
        private SceneObject? banner;
        private bool isHidden;
        private bool isDestroyed;

        public event Action? Loaded;
        public event Action<string>? FailedToLoad;
        public event Action? Opening;
        public event Action<string>? FailedToShow;
        public event Action? EarnedReward;
        public event Action? Closed;

        public AdContent? Content { get; private set; }

        private bool IsBanner =>
            format is AdFormat.StandardBanner or AdFormat.AdaptiveBanner or AdFormat.RectangleBanner;

        public void Load() => stage.Later(Arrive);

        public void Show()
        {
            isHidden = false;
            if (IsBanner)
                RefreshBanner();
            else if (Content is null || stage.IsBusy)
                stage.Later(() => FailedToShow?.Invoke(Content is null ? "Not loaded." : "Another ad is showing."));
            else
            {
                stage.PlayFullScreen(format, Content, Finish);
                // One load serves one showing: another Show without a new Load fails as not
                // loaded.
                Content = null;
                stage.Later(() => Opening?.Invoke());
            }
        }

        public void Hide()
        {
            isHidden = true;
            RefreshBanner();
        }

        public void Destroy()
        {
            (isDestroyed, Content) = (true, null);
            banner?.Destroy();
        }

        public bool Register(NativeAdPart part, SceneObject shownBy) =>
            format == AdFormat.Native && Content is not null;

        private void Arrive()
        {
            // Destroy can come while a load is still queued; without this test the ad would take
            // content and could build a banner afterwards.
            if (isDestroyed)
                return;
            if (!hasFill)
            {
                FailedToLoad?.Invoke("No fill.");
                return;
            }
            Content = stage.Next();
            Loaded?.Invoke();
            RefreshBanner();
        }

        private void RefreshBanner()
        {
            // A banner hidden before its load arrives isn't built until Show clears isHidden. Once
            // built it is reused, so a later load replaces Content but not the object on the
            // screen.
            if (IsBanner && !isHidden && Content is not null)
                banner ??= stage.Put(format, Content);
            banner?.Active = !isHidden;
        }

        private void Finish(bool ranToItsEnd)
        {
            // The reward comes before Closed; a skipped rewarded ad only closes.
            if (ranToItsEnd && format == AdFormat.Rewarded)
                EarnedReward?.Invoke();
            Closed?.Invoke();
        }
    }
}
