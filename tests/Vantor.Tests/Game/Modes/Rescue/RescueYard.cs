namespace Vantor.Tests;

/// <summary>The real rescue scene, for a test that skips the driving and walking.</summary>
public sealed class RescueYard : IDisposable
{
    public RescueYard(params (string Key, int Value)[] keys)
    {
        foreach (var (key, value) in keys) Prefs.SetInt(key, value);
        Session.Load("ZR_GamePlay");
        Session.Step();
    }

    public Session Session { get; } = new(new());

    public ZR_GameManager Director => ZR_GameManager.instance!;

    public ZR_Ui_Handler Panels => ZR_Ui_Handler.instance!;

    public static RescueYard Playing(int level)
    {
        var yard = new RescueYard(("Mode", 1), ("CurrentLevel", level), ("LevelLock", level));
        yard.Director.skip();
        yard.Director.GamePlay();
        yard.Session.Step();
        return yard;
    }

    /// <summary>Puts a body into the trigger with a tag.</summary>
    public void Enter(Node body, string tag)
    {
        body.Position = Node.FindTagged(tag)!.Position;
        Session.Wait(0.1f);
    }

    public void Dispose() => Session.Dispose();
}
