namespace Vantor.Game;

/// <summary>One card of a strip: whether its item is owned, and what a tap on it opens.</summary>
public sealed class CardEvents : GameDataUser
{
    public const string MessageName = "Loading_Character_Message", MessageClip = "Load_Character";

    public DragDetection Drag_Detector = null!;
    public Node This_Canvas = null!, Next_Canvas = null!;

    /// <summary>A tap leaves the strip's canvas. Otherwise the next one opens on top, if that is allowed.</summary>
    public bool Menu_Switch = true, Allow_Menu_Add_Input = true;
    public bool Set_Perform;

    /// <summary>The click of each branch of a tap has been played.</summary>
    public bool Play_Select_Sound, Play_Select_Sound_2, Play_Select_Sound_3;
    public bool Enable_Character_Camera;
    public CharacterCamera? Character_Camera;

    public Node Owned_Label = null!;
    [AtLeast(1)] public Node[] Price_Parts = [];
    public bool isSkinCard, isSuperPowerCard, isPlayableCard;
    public int Which_Skin, Which_Super_Power, Which_Playable;

    /// <summary>The on/off screen of an owned power.</summary>
    public Node? Super_Power_Canvas;

    public void OnPointerDown() => Run(Card_Perform_Timed());

    protected override void OnFrame()
    {
        var data = Data;
        if (data != null) Display(data);
        if (!Set_Perform)
        {
            Play_Select_Sound = Play_Select_Sound_2 = Play_Select_Sound_3 = false;
            return;
        }
        if (Drag_Detector.Allow_Click) Perform(data);
        Drag_Detector.Allow_Click = Set_Perform = false;
    }

    private static void ClickOnce(ref bool played)
    {
        if (!played) CityNodes.PlaySound(UIButton_QN.SelectSound);
        played = true;
    }

    // Only the release tells a slow click from a drag, so the press waits for it.
    private IEnumerable<Wait> Card_Perform_Timed()
    {
        yield return DragDetection.TapSeconds;
        while (RawInput.PointerHeld) yield return Wait.Frame;
        Set_Perform = true;
    }

    private void Display(GameData data)
    {
        if (isSkinCard && Which_Skin is >= 1 and <= GameData.SkinCount) ShowOwned(data.OwnsSkin(Which_Skin));
        if (isPlayableCard && Which_Playable is >= 1 and <= GameData.PlayableCount) ShowOwned(data.OwnsPlayable(Which_Playable));
        if (!isSuperPowerCard || Which_Super_Power is < 1 or > GameData.PowerCount) return;
        var owned = data.OwnsPower(Which_Super_Power);
        ShowOwned(owned);
        Allow_Menu_Add_Input = !owned;
        if (owned) Next_Canvas.Active = false;
    }

    private void ShowOwned(bool owned)
    {
        Owned_Label.Active = owned;
        Price_Parts.SetActive(!owned);
    }

    private void Perform(GameData? data)
    {
        if (Menu_Switch)
        {
            ClickOnce(ref Play_Select_Sound);
            CityNodes.PopUp(MessageName, MessageClip);
            (Next_Canvas.Active, This_Canvas.Active) = (true, false);
            if (Enable_Character_Camera) Character_Camera?.Presenting = true;
        }
        else if (Allow_Menu_Add_Input)
        {
            ClickOnce(ref Play_Select_Sound_2);
            Next_Canvas.Active = true;
        }
        if (!isSuperPowerCard || data?.OwnsPower(Which_Super_Power) != true) return;
        Super_Power_Canvas?.Active = true;
        ClickOnce(ref Play_Select_Sound_3);
    }
}
