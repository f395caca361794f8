/*
 * Handles the buttons that change options, powers and the subscription. Each handler starts with
 * Clicked, which plays the click and hands over the game data, and then stores its value under the
 * name of a data field. ShowTick goes the other way and sets a checkbox's icon from the data.
 */
namespace Vantor.Game;

public sealed partial class UIButton_QN
{
    private const string SubscriberView = "view_as=subscriber";

    public int Which_Sensitivity_Option, Which_Graphics_Option;
    public bool isCheckbox;

    /// <summary>0 is the music, 1 the tutorial.</summary>
    public int Which_Checkbox;
    public Node? Check_Icon;

    public void Enable_Super_Power() => SwitchPower(disabled: 0);

    public void Disable_Super_Power() => SwitchPower(disabled: 1);

    public void End_Tutorial() => Clicked()?.Store(nameof(GameData.Tutorial_Enabled), 0);

    public void Tutorial_Check()
    {
        // Any value but 1 counts as off, and so turns to 1.
        if (Clicked() is { } data) data.Store(nameof(data.Tutorial_Enabled), data.Tutorial_Enabled == 1 ? 0 : 1);
    }

    public void Music_Check()
    {
        if (Clicked() is { } data) data.Store(nameof(data.Music_Enabled), data.Music_Enabled == 1 ? 0 : 1);
    }

    public void GraphicsOption()
    {
        if (Clicked() is not { } data) return;
        // A choice outside 0 to 2 changes neither the quality nor the data, and the present value
        // is stored again.
        if (Which_Graphics_Option is >= 0 and <= 2) Quality.Level = data.Graphics = Which_Graphics_Option;
        data.Store(nameof(data.Graphics), data.Graphics);
    }

    public void SensitivityOption()
    {
        if (Clicked() is not { } data) return;
        data.Store(nameof(data.Sensitivity), Which_Sensitivity_Option is >= 0 and <= 2 ? Which_Sensitivity_Option : data.Sensitivity);
    }

    public void Subscribe()
    {
        if (Clicked() is not { } data) return;
        data.Store(nameof(data.Subscribed), 1);
        data.Store(nameof(data.has_Achievement_1), 1);
        Pages.Open(AsSubscriber(Settings.Current.ChannelPage));
    }

    /// <summary>
    /// A query that is already there is kept: "?a=1" becomes "?a=1&amp;view_as=subscriber". An
    /// address that is null or not absolute comes back unchanged.
    /// </summary>
    private static string? AsSubscriber(string? address) => Uri.TryCreate(address, UriKind.Absolute, out var page)
        ? new UriBuilder(page) { Query = page.Query.Length > 1 ? $"{page.Query}&{SubscriberView}" : SubscriberView }.Uri.AbsoluteUri
        : address;

    /// <summary>
    /// The click sounds even when there is no data; callers must then do nothing more.
    /// </summary>
    private GameData? Clicked()
    {
        Click();
        return Data;
    }

    // The first power has no switch.
    private void SwitchPower(int disabled)
    {
        // Power 2 is stored as "Super_Power_2_Disabled", where 0 means that it is switched on.
        if (Clicked() is { } data && Which_Super_Power is >= 2 and <= GameData.PowerCount)
            data.Store($"Super_Power_{Which_Super_Power}_Disabled", disabled);
    }

    private void ShowTick()
    {
        if (Data is { } data && Which_Checkbox is 0 or 1)
            Check_Icon?.Active = (Which_Checkbox == 0 ? data.Music_Enabled : data.Tutorial_Enabled) == 1;
    }
}
