namespace Vantor.Game;

/// <summary>Types its label's text letter by letter, each time that it is shown.</summary>
public sealed class AutoType : Component
{
    public float letterPause = 0.02f;
    public Sound? sound;
    public string message = "";

    /// <summary>Shown once the text is complete.</summary>
    public Node? okBt;

    private Routine? typing;

    private UiText Label => Node.Need<UiText>();

    protected override void OnEnable()
    {
        okBt?.Active = false;
        (message, Label.Text) = (Label.Text, "");
        typing = Run(TypeText());
    }

    // The next showing takes its message from the label, which must therefore not be left half typed.
    protected override void OnDisable()
    {
        typing?.Stop();
        if (message.StartsWith(Label.Text, StringComparison.Ordinal)) Label.Text = message;
    }

    private IEnumerable<Wait> TypeText()
    {
        for (var length = 1; length <= message.Length; length++)
        {
            Label.Text = message[..length];
            yield return letterPause;
        }
        okBt?.Active = true;
    }
}
