using Vantor.Game;

namespace Vantor.Content;

/// <summary>The sounds that the hero world's button handlers find by name.</summary>
public static class MenuSounds
{
    public static void Build()
    {
        var root = new Node("Menu_Sounds");
        root.Child(UIButton_QN.SelectSound).Add(new AudioSource { Clip = Sounds.Click });
        root.Child(UIButton_QN.BuySound).Add(new AudioSource { Clip = Sounds.Buy });
        root.Child(UIButton_QN.WearSound).Add(new AudioSource { Clip = Sounds.Wear });
    }
}
