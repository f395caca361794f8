/*
 * Frees a hostage when the hero stands in its trigger and T is held. OnTriggerStay only raises
 * Hostage_Free and the saved count; OnFrame then sees the flag and carries out the visible release
 * and the mission's credit once, guarded by Set_Hostage_Free.
 */
namespace Vantor.Game;

/// <summary>A tied hostage. Once freed it counts like a beaten criminal, and runs off.</summary>
public sealed class HostageSystem : Component
{
    private const string FreedKey = "Hostage_Free";

    public Node Ropes = null!, Civilian = null!, Civilian_Spawn = null!;
    public bool Hostage_Free, Set_Hostage_Free;
    public AbilityDisplay? InGame_Canvas;
    public ThugManager? Mission_Manager;
    public Template Civilian_Run_Prefab = null!;
    public Node? Civilian_Run_Clone;
    public AudioSource UnTie_Sound = null!;

    protected override void OnCreate() => InGame_Canvas = CityNodes.Hud;

    protected override void OnTriggerStay(Collider other)
    {
        // T is held over many steps, so without the Hostage_Free test one hostage would be counted
        // repeatedly.
        if (other.Tag != CityTags.HeroSensor || Hostage_Free) return;
        ShowButton(true);
        if (!Controls.Held(Key.T)) return;
        Hostage_Free = true;
        // The stored count and the portion's copy get the same number: a stored 2 makes both 3.
        // Without a Level_Parts_On instance nothing is saved.
        if (Level_Parts_On.ins is { } portion) Prefs.SetInt(FreedKey, portion.Hostage_Free = Prefs.GetInt(FreedKey) + 1);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag == CityTags.HeroSensor) ShowButton(false);
    }

    protected override void OnFrame()
    {
        if (!Hostage_Free || Set_Hostage_Free) return;
        Set_Hostage_Free = true;
        UnTie_Sound.Play();
        Mission_Manager.OrNull()?.Criminal_Killed();
        Civilian_Run_Clone = Civilian_Run_Prefab.Spawn(Civilian_Spawn.Place);
        // The hero may still be inside the trigger, so the button cannot wait for OnTriggerExit.
        ShowButton(false);
        Civilian.Active = Ropes.Active = false;
        Get<MapIcon>()?.Enabled = false;
    }

    private void ShowButton(bool shown)
    {
        // The HUD may have been hidden, and so not found, when the hostage was placed.
        if (InGame_Canvas == null) InGame_Canvas = CityNodes.Hud;
        InGame_Canvas?.Hostage_Button.Active = shown;
    }
}
