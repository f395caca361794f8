/*
 * Plays an accident in two shots: the first camera gives way to the second after cutAt seconds,
 * and Complete, once called, brings up the panel two seconds later.
 */
namespace Vantor.Game;

/// <summary>A road accident in two shots.</summary>
public abstract class AccidentScene(float cutAt) : Timetabled
{
    private const float PanelDelay = 2;

    public Node cam1 = null!, cam2 = null!;

    public void Complete()
    {
        // A call that comes while the scene is hidden is ignored.
        if (Node.ActiveInTree) After(PanelDelay, OnPanel);
    }

    protected override void OnStart() => After(cutAt, OnCamera);

    protected override void OnDisable()
    {
        base.OnDisable();
        cam2.Active = false;
    }

    private void OnCamera() => (cam1.Active, cam2.Active) = (false, true);
}

public sealed class BearAccidentScene() : AccidentScene(cutAt: 3);

public sealed class DogAccidentScene() : AccidentScene(cutAt: 4.5f);

public sealed class CrocoAccidentScene() : AccidentScene(cutAt: 4)
{
    protected override void OnStart()
    {
        Time.Scale = 1;
        base.OnStart();
    }
}
