/*
 * Tests UIButton_QN on a bare node, in a world that each test gets anew and disposes. The
 * constructor spawns the GameData from the saved-state template and advances the world once, so
 * that the data is running before a button uses it. The tests then call the button's methods, or
 * press a key and advance the world, and compare the saved state and the canvases.
 */
namespace Vantor.Tests;

public sealed class ButtonHandlerTests : IDisposable
{
    private readonly World world = new();
    private readonly GameData data;

    public ButtonHandlerTests()
    {
        data = SavedState.Template.SpawnIn(null).Need<GameData>();
        world.Advance();
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The price is 10. Skin 2 is bought with 10 coins and refused with 9, which shows the error.
    /// Skin 1 is owned from the start and costs nothing. Skins 0 and 10 are out of range, so they
    /// cost nothing and show no error.
    /// </summary>
    [Theory]
    [InlineData(2, 10, 0, true, false)]
    [InlineData(2, 9, 9, false, true)]
    [InlineData(1, 25, 25, true, false)]
    [InlineData(0, 25, 25, false, false)]
    [InlineData(10, 25, 25, false, false)]
    public void OnlyANewItemThatCanBeAffordedCostsCoins(int skin, int coins, int left, bool owned, bool refused)
    {
        data.Store("VantorCoins", coins);
        var error = new Node("Error") { Active = false };
        Button(new() { isPlayerSkins = true, Which_Skin = skin, VantorCoins_Price = 10, VantorCoins_Error = error }).VantorCoinsBuy();
        // Coins are read both from the data and from the preferences, so a purchase has to reach
        // both.
        Assert.Equal((left, left, owned, refused), (data.VantorCoins, Prefs.GetInt("VantorCoins"), data.OwnsSkin(skin), error.Active));
    }

    [Fact]
    public void NumbersOutOfRangeChangeNothing()
    {
        var button = Button(new() { isPlayerSkins = true, Which_Skin = 10, Which_Graphics_Option = 3, Which_Super_Power = 1 });
        button.WearItem();
        button.GraphicsOption();
        button.Disable_Super_Power();
        // No power is read back here, so Disable_Super_Power only has to return without throwing.
        Assert.Equal((1, 1, 1), (Prefs.GetInt("Current_Skin"), Prefs.GetInt("Graphics"), Quality.Level));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheBackKeyLeavesThePowersOnlyWhileNothingIsBeingBought(bool buying, bool leaves)
    {
        var (here, there) = (new Node("Here"), new Node("There") { Active = false });
        var tracker = new Node("Tracker").Add(new CanvasTracker { Current_Canvas = new("Buying") { Active = buying } });
        Button(new()
        {
            This_Canvas = here,
            Next_Canvas = there,
            isBackButton = true,
            isSuperPowersCanvas = true,
            Buying_Super_Powers = tracker,
        });
        // The key takes effect only once the world advances.
        world.Get<Devices>().Press(Key.Escape);
        world.Advance(0.1f);
        Assert.Equal((!leaves, leaves), (here.Active, there.Active));
    }

    private static UIButton_QN Button(UIButton_QN handler) => new Node("Button").Add(handler);
}
