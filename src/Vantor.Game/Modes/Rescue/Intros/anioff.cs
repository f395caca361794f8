namespace Vantor.Game;

/// <summary>An animated shot, which keeps an object and a canvas out of sight until its clip calls <see cref="off"/>.</summary>
public sealed class anioff : Timetabled
{
    public Node? obj;
    public UiCanvas? Controls;

    /// <summary>It waits two seconds first.</summary>
    public bool delay;

    public void off()
    {
        Node.Active = false;
        obj?.Active = true;
        Controls?.Enabled = true;
    }

    protected override void OnEnable()
    {
        Controls?.Enabled = false;
        Roll(!delay);
        if (delay) After(2, camon);
    }

    private void camon() => Roll(true);

    private void Roll(bool on)
    {
        Node.Need<Animator>().Enabled = Node.Need<Camera>().Enabled = on;
        obj?.Active = !on;
    }
}
