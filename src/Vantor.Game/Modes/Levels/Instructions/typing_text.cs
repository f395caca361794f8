namespace Vantor.Game;

/// <summary>Types out the text on its object, a second after it appears.</summary>
public sealed class typing_text : Component
{
    public const float Delay = 1;

    private const float SideLinger = 2;

    /// <summary>Typing starts only while this canvas is switched on.</summary>
    public UiCanvas Main = null!;

    /// <summary>Its own text element, once it has begun.</summary>
    public UiText? txt;

    public string story = "";

    /// <summary>Seconds a letter.</summary>
    public float speed = 0.125f;

    /// <summary>The letters shown so far.</summary>
    public int lenghtstring;

    /// <summary>It is the side objective, whose panel goes once it has been read.</summary>
    public bool side;

    public void Begin()
    {
        txt = Node.Need<UiText>();
        (lenghtstring, story, txt.Text) = (0, txt.Text, "");
        Log.Debug($"stroy lenght{story.Length}");
        Run(Type(txt));
    }

    protected override void OnEnable() => After(Delay, Begin);

    protected override void OnDisable()
    {
        CancelCalls();
        txt = null;
    }

    private IEnumerable<Wait> Type(UiText label)
    {
        if (!Main.Enabled || story.Length == 0) yield break;
        while (lenghtstring < story.Length)
        {
            label.Text = story[..++lenghtstring];
            yield return speed;
        }
        if (!side) yield break;
        yield return SideLinger;
        Gamplay_Manager.instance?.Ins_Objec.Active = false;
    }
}
