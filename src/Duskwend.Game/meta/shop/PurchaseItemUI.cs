/*
 * Fills the cell from one item and can be refilled with another at any time. Plain items can be
 * taken at once; a countdown item needs the server's time and then runs a routine that rewrites
 * the wait each second until the item can be taken. A successful take refills the cell, which
 * shows the new countdown.
 */
namespace Duskwend.Game;

/// <summary>The shop's cell for an item that can be taken, with the countdown of one that has to be waited for.</summary>
public sealed class PurchaseItemUI : Component, IPoolObject
{
    public const int TakeText = 2555;

    private const int NoServerTimeText = 101;

    public Text Title = null!;
    public Image Icon = null!;
    public Image CountIcon = null!;
    public Text Count = null!;
    public UIBtnBase Buybtn = null!;
    public Text BuyText = null!;

    /// <summary>Shown when a countdown item can be taken.</summary>
    public SceneObject FreeText = null!;

    public Text noNet = null!;

    private Routine? countdown;

    public SceneObject sceneObject => Owner;

    public PurchaseItem m_purchaseItem { get; private set; } = null!;

    public void Refresh(PurchaseItem item)
    {
        m_purchaseItem = item;
        // A reused cell may still run the previous item's routine, which would go on writing over
        // this one's texts.
        countdown?.Stop();
        Owner.SetActive(item.showCondition);
        Title.Value = MenuText.Of(item.describe);
        Icon.Sprite = UIController.Instance.GetSprite(item.icon);
        ShowAmount(item);

        var waiting = item as PurchaseCountDownItem;
        // False for a plain item as well, since a null waiting does not match the pattern.
        var lacksServerTime = waiting is { hasGetNetTime: false };
        noNet.Owner.SetActive(lacksServerTime);
        Buybtn.Interactable = !lacksServerTime;
        BuyText.Value = MenuText.Of(TakeText);
        BuyText.Owner.SetActive(waiting == null);
        FreeText.SetActive(false);
        if (waiting != null && !lacksServerTime)
            countdown = StartRoutine(CountDown(waiting));
    }

    public void Buy()
    {
        var item = m_purchaseItem;
        item.whereWinBuy = WinName.Shop;
        item.BuyIap(taken =>
        {
            if (taken || item.isFree)
                Refresh(item);
        });
    }

    protected override void Started() => Buybtn.AddListener(Buy);

    private void ShowAmount(PurchaseItem item)
    {
        var hasAmount = item.typeicon != PurchaseItem.NoAmount;
        CountIcon.Owner.SetActive(hasAmount);
        Count.Owner.SetActive(hasAmount);
        if (hasAmount)
        {
            CountIcon.Sprite = UIController.Instance.GetSprite(item.typeicon);
            Count.Value = $"{item.count}";
        }
    }

    private IEnumerator CountDown(PurchaseCountDownItem item)
    {
        var second = Wait.RealSeconds(1);
        // GetTotalTick must run before isTicking is read: it clears a countdown that has run out,
        // and that ends the loop.
        while (TimeSpan.FromTicks(item.GetTotalTick()) is var left && item.isTicking)
        {
            ShowFree(false);
            // Negative ticks with a countdown still present mean the server's time is missing;
            // 3725 seconds show as 1:02:05.
            BuyText.Value = left.Ticks < 0 ? MenuText.Of(NoServerTimeText) : $"{(int)left.TotalHours}:{left.Minutes:00}:{left.Seconds:00}";
            yield return second;
        }

        ShowFree(true);
    }

    private void ShowFree(bool isFree)
    {
        BuyText.Owner.SetActive(!isFree);
        FreeText.SetActive(isFree);
        Buybtn.Interactable = isFree;
    }
}
