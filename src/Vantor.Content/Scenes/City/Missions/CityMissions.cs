/*
 * Sets up everything the city offers the player, in one call to Build. The HUD and pause screen
 * come first, because the warning message and the later services hang on them. Sound then supplies
 * the ambient music source that the mission areas are given. The HUD guide is called after the
 * areas, kiosks and police stations exist, since it takes all three.
 */
using Vantor.Game;

namespace Vantor.Content;

/// <summary>Gives the island something to do: the HUD, the missions, the music, and the services that missions lead to.</summary>
public static class CityMissions
{
    public static HeroHud Build(Island island, HeroRig hero)
    {
        var hud = new HeroHud(hero);
        CityHud.Build(hud, hero, island);
        var warning = MissionPopUps.Build(PauseScreen.Build(hud.Canvas));

        var arrows = new GuideArrows(hero);
        var areas = MissionGivers.Build(island.MissionSites, hero.Player, Sound());
        // The areas are built without the warning, so each one gets the message and the node
        // holding it here.
        foreach (var area in areas) (area.Boundary_Canvas, area.Boundary_Message) = (warning.Node.Parent, warning);
        var kiosks = CityServices.FirstAid(island.FirstAidKiosks, hud.Display);
        CityServices.Hospitals(island.Hospitals, hero, arrows);
        CityHud.Guide(hud, hero, areas, kiosks, CityServices.PoliceStations(island.PoliceStations, hero, arrows, hud.Display));
        new Node("Civilization_Manager").Add(new CivilizationManager { Civilization = island.Life.Node });
        CityPanels.Build(hud, hero);
        return hud;
    }

    /// <summary>Makes the music and the sounds that the rules find by name, and gives the ambient music.</summary>
    private static AudioSource Sound()
    {
        var root = new Node("City_Sound");
        root.Child("Success_Sound").Add(new AudioSource { Clip = Sounds.Success });
        root.Child("Fail_Sound").Add(new AudioSource { Clip = Sounds.Fail });
        root.Child("FirstAid_Sound").Add(new AudioSource { Clip = Sounds.Heal });

        var music = root.Child("Misc_Music");
        // The boss music starts hidden and the ambient music visible, so the city opens with the
        // ambient loop.
        var (ambient, boss) = (music.Child("Ambient_Music"), music.Child("Boss_Music").Hidden());
        boss.Add(AudioSource.Looping(Music.Boss));
        boss.Add(new OffOnObjects { objects = [ambient] });
        root.Add(new MiscMusic { Boss_Music = boss });
        root.Add(new MusicManagement { Misc_Music = music });
        return ambient.Add(AudioSource.Looping(Music.City));
    }
}
