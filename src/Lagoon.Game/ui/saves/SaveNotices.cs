using Lagoon.Engine.Core;
using Lagoon.Engine.Storage;
using Lagoon.Game.App;
using Lagoon.Game.Core;
using Lagoon.Game.I18n;

namespace Lagoon.Game.Ui;

/// <summary>
/// Tells the player in the window about trouble with the save, once the park is on screen: what
/// the store reported (from opening the file, and from the writer during play) and what the game
/// mended at load. Cards wait their turn one at a time; short news (saving works again) is a toast.
/// It lives across scene loads, for the whole run.
/// </summary>
public sealed class SaveNotices : Behaviour
{
    public const float ToastSeconds = 3f;

    // A card asked for but never seen on screen within this many frames is given up, so the rest still show.
    private const int ShowPatienceFrames = 600;

    private readonly Queue<object> waiting = new();
    private ISaveFile? file;
    private SaveNotice? onShow;
    private int framesWaited;

    /// <summary>Everything told so far, cards and toasts, in order (what a player saw).</summary>
    public List<string> Told { get; } = new();

    /// <summary>The run's notices, made when start-up made none (a park booted straight away).</summary>
    public static SaveNotices Of(EngineContext context) => context.FindObjectOfType<SaveNotices>() ?? Create(context);

    /// <summary>Shows <paramref name="card"/> after those already waiting.</summary>
    public void Tell(SaveNotice card) => waiting.Enqueue(card);

    public static SaveNotices Create(EngineContext context)
    {
        var node = new Node(context, nameof(SaveNotices));
        context.Scenes.DontDestroyOnLoad(node);
        return node.AddComponent<SaveNotices>();
    }

    protected override void Awake()
    {
        file = Context.Preferences as ISaveFile;
        if (file is not null)
        {
            foreach (var report in file.Reports)
            {
                waiting.Enqueue(report);
            }
            file.Reported += Enqueue;
        }
        var repairs = SaveRepairs.Of(Context);
        foreach (var repair in repairs.All)
        {
            waiting.Enqueue(repair);
        }
        repairs.Made += Enqueue;
    }

    protected override void OnDestroy()
    {
        if (file is not null)
        {
            file.Reported -= Enqueue;
        }
        SaveRepairs.Of(Context).Made -= Enqueue;
    }

    protected override void Update()
    {
        if (waiting.Count == 0 || CardOnShow() || !ParkOnScreen())
        {
            return;
        }
        var next = waiting.Peek();
        if (next is string toastKey)
        {
            if (ToastManager.curToast is { IsShowing: true })
            {
                return;
            }
            waiting.Dequeue();
            var text = TextLookup.Get(toastKey);
            Told.Add(text);
            ToastManager.Show(text, ToastSeconds);
            return;
        }
        waiting.Dequeue();
        if (CardFor(next) is { } card)
        {
            Show(card);
        }
    }

    private void Enqueue(SaveReport report) => waiting.Enqueue(report);

    private void Enqueue(SaveRepair repair) => waiting.Enqueue(repair);

    private SaveNotice? CardFor(object item)
    {
        switch (item)
        {
            case SaveReport { Kind: SaveReportKind.WriteResumed }:
                waiting.Enqueue(SaveNoticeTexts.WriteResumed);
                return null;
            case SaveReport { Kind: SaveReportKind.SetAside } report:
                var newest = file?.GoodBackups().FirstOrDefault();
                return SaveNoticeTexts.ForDamaged(report, newest, () => Restore(newest!));
            case SaveReport report:
                return SaveNoticeTexts.For(report);
            case SaveNotice card:
                return card;
            case SaveRepair repair:
                return SaveNoticeTexts.ForRepair(repair);
            default:
                return null;
        }
    }

    private void Restore(SaveBackup backup)
    {
        var result = file!.Restore(backup);
        waiting.Enqueue(result.Done ? SaveNoticeTexts.Restored : SaveNoticeTexts.RestoreFailed);
        if (result.Done)
        {
            SaveReload.AfterReplace(Context);
        }
    }

    private void Show(SaveNotice card)
    {
        onShow = card;
        framesWaited = 0;
        Told.Add(card.Text);
        UIManager.Instance.ShowPopUI(UIName.SaveNoticePanel, [card]);
    }

    private bool CardOnShow()
    {
        if (onShow is null)
        {
            return false;
        }
        var panel = UIManager.IsNull ? null : UIManager.Instance.GetPanel<SaveNoticePanel>(UIName.SaveNoticePanel);
        if (ReferenceEquals(panel?.LastClosed, onShow) || (!ReferenceEquals(panel?.Shown, onShow) && ++framesWaited > ShowPatienceFrames))
        {
            onShow = null;
            return false;
        }
        return true;
    }

    private bool ParkOnScreen() =>
        !UIManager.IsNull && LoadingManager.State.isLoadingFinish && Context.FindObjectOfType<GameManager>() is { InitStep: 3 };
}
