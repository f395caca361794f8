/*
 * Drives paging and buying for a panel whose subclass supplies the price, the index and the
 * drawing of its item. Both end in Show, which stores the index and then refreshes cash, details
 * and lock state. Ownership is a stored preference named by prefix and index, such as Stickman2,
 * with 1 meaning bought.
 */
namespace Vantor.Game;

/// <summary>What the showroom's two panels share: paging, three ratings, and buying. The first item is always owned.</summary>
public abstract class ShowroomPanel(string ownedPrefix) : Component
{
    private const float MessageSeconds = 3;

    public AudioSource clickSound = null!;
    public Node selectbtn = null!, purchaseBtn = null!, purchasedSuccessfulyText = null!, LowCashText = null!, LockImage = null!;
    public UiText totalCash = null!, cashRequired = null!;

    /// <summary>The item on show. It is kept across scene loads.</summary>
    public abstract int Shown { get; protected set; }

    public bool Locked => Shown != 0 && Prefs.GetInt(ownedPrefix + Shown) != 1;

    protected abstract int Price { get; }

    public void PurchaseCharacter()
    {
        if (!Locked) return;
        var bought = Wallet.TrySpend(Price);
        if (bought) Prefs.SetInt(ownedPrefix + Shown, 1);
        (purchasedSuccessfulyText.Active, LowCashText.Active) = (bought, !bought);
        // A second press within three seconds would otherwise have its message hidden early by the
        // first press's pending call.
        CancelCalls(HideText);
        After(MessageSeconds, HideText);
        Show(Shown);
        clickSound.Play();
    }

    protected static void Rate(UiSlider bar, UiText label, int percent)
    {
        bar.Value = percent / 100f;
        label.Show(percent, suffix: "%");
    }

    protected abstract void UpdateValue();

    protected void Page(int by, int count)
    {
        // Adding count keeps the sum from going negative: with 4 items, stepping back from 0 gives
        // (0 - 1 + 4) % 4 = 3.
        Show((Shown + by + count) % count);
        clickSound.Play();
    }

    protected void Show(int index)
    {
        // The index goes first because the price, the lock state and the subclass's drawing depend
        // on it.
        Shown = index;
        totalCash.Show(Wallet.Coins);
        UpdateValue();
        CharacterCheck();
    }

    private void CharacterCheck()
    {
        purchaseBtn.Active = LockImage.Active = Locked;
        selectbtn.Active = !Locked;
        cashRequired.Text = Locked ? Price.ToString("#,###") : "";
    }

    private void HideText() => purchasedSuccessfulyText.Active = LowCashText.Active = false;
}
