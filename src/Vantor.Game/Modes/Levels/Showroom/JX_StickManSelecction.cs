/*
 * Shows one stickman at a time with its price, ratings and picture, and hands over to the car
 * panel when one is chosen. The arrows go through the base class's Page and Show, which store the
 * index and call back into UpdateValue to redraw. The stickmans and Stickmanimage arrays are
 * matched by position, so both must keep the same order.
 */
namespace Vantor.Game;

/// <summary>A stickman on sale.</summary>
public sealed class StickmanComponents
{
    public int stickmansPrice;

    /// <summary>Speed, energy and stamina, in per cent.</summary>
    [AtLeast(3)] public int[] attributes = [];
}

/// <summary>The showroom's stickman panel. Its arrows stop at either end, and choosing one leads on to the cars.</summary>
public sealed class JX_StickManSelecction() : ShowroomPanel("Stickman")
{
    [AtLeast(4)] public StickmanComponents[] stickmans = [];
    [AtLeast(4)] public Node[] Stickmanimage = [];
    public UiSlider speed = null!, energy = null!, stamina = null!;
    public UiText speedtext = null!, energytext = null!, staminatext = null!;
    public Node CarsData = null!, Carselectionpanel = null!, stickmandata = null!, stickmanselectionpanel = null!, Backtomain = null!;
    public UiButton prebtn = null!, nxtbtn = null!;

    /// <summary>
    /// The index lives in an object held by the current World, not in the component, so a newly
    /// created panel finds the last choice.
    /// </summary>
    public static int selectedIndex { get => World.Current.Get<Memory>().Index; set => World.Current.Get<Memory>().Index = value; }

    public override int Shown { get => selectedIndex; protected set => selectedIndex = value; }

    protected override int Price => stickmans[selectedIndex].stickmansPrice;

    /// <summary>
    /// Page itself wraps round; it is the arrows disabled in UpdateValue that stop paging at the
    /// ends.
    /// </summary>
    public void Nextstickman() => Page(1, stickmans.Length);

    public void Previousstickman() => Page(-1, stickmans.Length);

    public void Selectstickman()
    {
        ShowPanel(stickman: false);
        Backtomain.Active = false;
        clickSound.Play();
    }

    public void BackButon()
    {
        Scene.Load("AT_ModeScene");
        clickSound.Play();
    }

    protected override void OnStart()
    {
        ShowPanel(JX_CarSelection.isStickmanPanel);
        // Draws from the remembered index, which must still be a valid position in stickmans.
        Show(selectedIndex);
    }

    protected override void UpdateValue()
    {
        var ratings = stickmans[selectedIndex].attributes;
        Rate(speed, speedtext, ratings[0]);
        Rate(energy, energytext, ratings[1]);
        Rate(stamina, staminatext, ratings[2]);
        (prebtn.Interactable, nxtbtn.Interactable) = (selectedIndex > 0, selectedIndex < stickmans.Length - 1);
        for (var i = 0; i < Stickmanimage.Length; i++) Stickmanimage[i].Active = i == selectedIndex;
    }

    private void ShowPanel(bool stickman)
    {
        stickmanselectionpanel.Active = stickmandata.Active = stickman;
        Carselectionpanel.Active = CarsData.Active = !stickman;
    }

    private sealed class Memory
    {
        public int Index;
    }
}
