/*
 * Runs a text script against a session, one command a line. Run strips comments, loads a first
 * scene if needed and gives the words to Obey, which carries out actions by matching their shape.
 * Words that fit no action go to Ask, which answers queries or rejects the line. Failures come
 * back with the line's number, and members are reached through MemberPath.
 */
using System.Collections;

namespace Vantor.Drive;

/// <summary>Plays a script, a command a line. Each query prints its value alone on a line.</summary>
public sealed class Script(Session session, TextWriter output)
{
    private World World => session.World;

    public void Run(IEnumerable<string> lines)
    {
        foreach (var (index, line) in lines.Index())
        {
            // What follows a # is dropped, even inside an argument, and runs of white space count
            // as one gap.
            var words = line.Split('#')[0].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0) continue;
            try
            {
                // The first scene loads on demand. The three exceptions let a script set or read
                // preferences before a scene starts, or choose its own scene without loading
                // another first.
                if (World.Scene is null && words[0] is not ("store" or "key" or "scene")) World.LoadNow(World.Scenes[0]);
                Obey(words);
            }
            catch (Exception error) when (error is DriveException or HookException)
            {
                throw new DriveException($"line {index + 1}: {Program.Describe(error)}");
            }
        }
    }

    private static string Show(object? value) => value switch
    {
        null or Entity { Destroyed: true } => "none",
        float number => ((SavedValue)number).ToString(),
        Vector3 v => $"{Show(v.X)} {Show(v.Y)} {Show(v.Z)}",
        Node node => node.Name,
        IList list => string.Join(' ', list.Cast<object?>().Select(Show)),
        _ => value.ToString()!,
    };

    /// <summary>
    /// TryParse accepts NaN and infinity, so IsFinite turns them away before they reach a wait or a
    /// position.
    /// </summary>
    private static float Number(string text) =>
        float.TryParse(text, out var number) && float.IsFinite(number) ? number : throw new DriveException($"\"{text}\" is not a number");

    /// <summary>
    /// Names are compared first because Enum.Parse would also take digits such as "3" and lists
    /// joined by commas.
    /// </summary>
    private static Key KeyNamed(string name) => Enum.GetNames<Key>().Contains(name)
        ? Enum.Parse<Key>(name)
        : throw new DriveException($"\"{name}\" is not a key. Allowed: {string.Join(", ", Enum.GetNames<Key>())}");

    /// <summary>
    /// Patterns of a fixed length reject extra words, while those with .. let names and values
    /// contain spaces.
    /// </summary>
    private void Obey(string[] words)
    {
        switch (words)
        {
            case ["store", var key, var text]:
                World.Get<PreferenceStore>().Set(key, SavedValue.Parse(text) ?? throw new DriveException($"\"{text}\" is not a number"));
                break;
            case ["scene", var name]:
                session.Load(name);
                session.Step();
                break;
            case ["wait", var seconds]:
                session.Wait(Number(seconds));
                break;
            case ["down", var key]:
                session.Devices.Press(KeyNamed(key));
                break;
            case ["up", var key]:
                session.Devices.Release(KeyNamed(key));
                break;
            case ["tap", var key]:
                session.Tap(KeyNamed(key));
                break;
            case ["look", var x, var y]:
                session.Devices.Look(new(Number(x), Number(y)));
                session.Step();
                break;
            case ["click", _, ..]:
                // With no time allowed, a target that is out of reach fails at once; a script has
                // to wait beforehand if the control is still to appear.
                Pointer.Click(session, string.Join(' ', words[1..]), within: 0);
                break;
            case ["set", var path, _, ..]:
                // The words are joined again by single spaces, so "set A.b 1 2 3" passes "1 2 3",
                // which can be read as a vector.
                new MemberPath(World, path).Write(string.Join(' ', words[2..]));
                break;
            case ["call", var path, .. var arguments]:
                new MemberPath(World, path).Call(arguments);
                break;
            case ["place", _, .., var x, var y, var z]:
                // The last three words are the coordinates and the rest is the name: "place Old
                // Gate 1 2 3" moves "Old Gate".
                NodeNamed(words[1..^3]).Position = new(Number(x), Number(y), Number(z));
                break;
            case ["shot", var file]:
                Png.Save(session.Capture(), file);
                break;
            default:
                foreach (var answer in Ask(words)) output.WriteLine(answer);
                break;
        }
    }

    private IEnumerable<string> Ask(string[] words) => words switch
    {
        ["print", var path] => [Show(new MemberPath(World, path).Read())],
        ["key", var key] => [World.Get<PreferenceStore>().Values.GetValueOrDefault(key).ToString()],
        ["where", _, ..] => [Show(NodeNamed(words[1..]).Position)],
        ["current"] => [World.Scene!.Name],
        ["tree"] => World.Roots.SelectMany(root => Outline(root, "")),
        ["tree", .. var name] => Outline(NodeNamed(name), ""),
        _ => throw new DriveException($"\"{string.Join(' ', words)}\" is not a command. Allowed: store KEY VALUE, scene NAME, wait S, "
            + "down|up|tap KEY, look X Y, click NAME, set PATH VALUE, call PATH, place NAME X Y Z, print PATH, key KEY, where NAME, "
            + "current, tree [NAME], shot FILE"),
    };

    /// <summary>
    /// Prepend puts the node's own line ahead of its children, which are indented two spaces more.
    /// The (off) mark reflects the node's own switch, so a child of an inactive node may lack it.
    /// </summary>
    private static IEnumerable<string> Outline(Node node, string indent) => node.Children.SelectMany(child => Outline(child, indent + "  "))
        .Prepend(indent + node.Name + (node.Active ? "" : " (off)") + string.Concat(node.Components.Select(c => $" [{c.GetType().Name}]")));

    private Node NodeNamed(string[] words)
    {
        var name = string.Join(' ', words);
        // If Node.Find gives nothing, the world's nodes are searched for the first with exactly
        // this name.
        return Node.Find(name) ?? World.Nodes().FirstOrDefault(node => node.Name == name)
            ?? throw new DriveException($"there is no object \"{name}\"");
    }
}
