/*
 * Works through the queue with ShowNext, which opens a window and calls itself again when that
 * window's OnCloseComplete is raised. The type with which a window closed is also used to open the
 * next. Once the queue is empty, the completion callbacks run.
 */
namespace Duskwend.Game;

/// <summary>Shows a queue of windows one after another, each when the last has finished closing.</summary>
public sealed class UISequence
{
    private readonly Queue<QueueAtrribute> winQueue = [];
    private Action? onComplete;

    public UISequence()
    {
    }

    public UISequence(string ID)
    {
        this.ID = ID;
        // The first queue with an ID keeps it. A later one is logged and still works, but
        // GetSequence does not return it.
        if (!mDic.TryAdd(ID, this))
            GameDebug.LogError($"已有{ID}的UI队列");
    }

    public string? ID { get; set; }

    public UIModel? currentUI { get; set; }

    private static Dictionary<string, UISequence> mDic => Runtime.Current.Get<Dictionary<string, UISequence>>();

    public static UISequence? GetSequence(string ID) => mDic.GetValueOrDefault(ID);

    public void Add(WinName name, params object?[] args) => winQueue.Enqueue(new QueueAtrribute(name, args));

    public void OnComplete(Action callBack) => onComplete += callBack;

    public void Open(TweenerType type) => ShowNext(type, asPopup: false);

    public void OpenDontCloseLastWin(TweenerType type) => ShowNext(type, asPopup: true);

    private void ShowNext(TweenerType type, bool asPopup)
    {
        if (!winQueue.TryDequeue(out var next))
        {
            var callbacks = onComplete;
            // Cleared before the call, so that callbacks can register new ones for another round
            // and none runs twice.
            onComplete = null;
            callbacks?.Invoke();
            return;
        }

        var window = currentUI = UIController.Instance.Get(next.name);
        if (asPopup)
            window.Popup(type, next.args);
        else
            window.Open(type, next.args);
        // Subscribed after opening, because opening may first finish an old close of the same
        // window, which must not count as this one.
        window.OnCloseComplete += OnClosed;

        void OnClosed(TweenerType closedWith)
        {
            // The model outlives the queue, so without this every later close would call ShowNext
            // again.
            window.OnCloseComplete -= OnClosed;
            ShowNext(closedWith, asPopup);
        }
    }

    public readonly record struct QueueAtrribute(WinName name, object?[] args, float delay = 0);
}
