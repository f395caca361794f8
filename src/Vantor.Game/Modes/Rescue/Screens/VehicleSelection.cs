/*
 * Lets the player page through vehicles, buy them and take one into play. The field c_no indexes
 * both Cars_Model and prices, so the two arrays must match. Show changes it and ends in CarCheck,
 * which refreshes the cash, price, lock and buttons. Subclasses pass the names of the saved keys,
 * and may extend CarCheck.
 */
namespace Vantor.Game;

/// <summary>Browsing, buying and choosing a vehicle. The first one is always owned.</summary>
public abstract class VehicleSelection(string choiceKey, string ownedPrefix, string choiceEvent) : Component
{
    public const float LoadSeconds = 5;

    private const float NoticeSeconds = 3;

    public Node CarsBuy = null!, Selectbtn = null!, LowCashText = null!, LockImage = null!;
    public UiText cash = null!, CashRequired = null!;
    [AtLeast(4)] public Node[] Cars_Model = [];
    [AtLeast(4)] public int[] prices = [];
    public int c_no;

    public bool Locked => c_no > 0 && Prefs.GetInt(ownedPrefix + c_no) == 0;

    public void NextModleBtn() => Show((c_no + 1) % Cars_Model.Length);

    /// <summary>
    /// Adding Length - 1 steps back without going negative: with 4 models, 0 gives 3 % 4 = 3.
    /// </summary>
    public void PreviousModleBtn() => Show((c_no + Cars_Model.Length - 1) % Cars_Model.Length);

    public void buy_Cars()
    {
        // Keeps an owned vehicle from being paid for again.
        if (!Locked) return;
        if (Wallet.TrySpend(prices[c_no]))
        {
            Prefs.SetInt(ownedPrefix + c_no, 1);
            CarCheck();
            return;
        }
        LowCashText.Active = true;
        // Drops the hide still pending from an earlier tap, so the notice stays for 3 full seconds
        // after the last one.
        CancelCalls(HideNotice);
        After(NoticeSeconds, HideNotice);
    }

    public void Cars_Selected()
    {
        Prefs.SetInt(choiceKey, c_no);
        After(LoadSeconds, () => Scene.Load(RescueMode.PlayScene));
        Analytics.Send(choiceEvent + c_no);
    }

    public void BackBt() => Scene.Load(RescueMode.SelectionScene);

    protected override void OnStart()
    {
        Time.Scale = 1;
        if (Prefs.GetInt("Reward") == 0) Prefs.SetInt("Reward", 1);
    }

    protected override void OnEnable() => Show(RescueMode.Stored(choiceKey, Cars_Model.Length));

    protected virtual void CarCheck()
    {
        cash.Text = "$ " + Wallet.Coins;
        CashRequired.Text = Locked ? prices[c_no].ToString() : "0";
        CarsBuy.Active = LockImage.Active = Locked;
        Selectbtn.Active = !Locked;
    }

    private void Show(int index)
    {
        // The old model goes off before the new one comes on, because index can equal c_no, as on
        // enabling; the reverse order would leave that model hidden.
        Cars_Model[c_no].Active = false;
        c_no = index;
        Cars_Model[c_no].Active = true;
        CarCheck();
    }

    private void HideNotice() => LowCashText.Active = false;
}
