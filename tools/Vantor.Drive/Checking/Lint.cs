/*
 * Loads every start, looks through its nodes and templates, and reports content that is wired
 * wrongly, looked up in vain or placed nowhere. Run sends each start through Check, which gathers
 * findings in sets shared by the whole run. Only after the last start can missing names and
 * unplaced components be told, as any start may supply them. Run then prints the faults and throws
 * if there are any.
 */
using System.Reflection;

namespace Vantor.Drive;

/// <summary>Builds every scene, level and template, and checks how they are wired.</summary>
public sealed class Lint
{
    // Long enough for every start hook, and for what they spawn and look up.
    private const float SettleSeconds = 0.5f;

    private static readonly Assembly Rules = typeof(PlayerContain).Assembly, Content = typeof(SceneList).Assembly;

    private readonly SortedSet<string> faults = new(StringComparer.Ordinal);
    /// <summary>
    /// Names that nodes bear and names that lookups missed. Both are pooled over all starts, so a
    /// miss in one scene is no fault if another scene bears the name.
    /// </summary>
    private readonly HashSet<string> borne = [], sought = [];
    private readonly HashSet<Type> placed = [];
    private readonly HashSet<Template> templates = [];

    public static void Run(TextWriter output)
    {
        // One object serves all starts, because its sets must add up across them.
        var lint = new Lint();
        // The routes between them start in every level, so their starts are the list of levels.
        var starts = SceneList.All.Select(scene => new Route(scene.Name, scene.Name, _ => { })).Concat(Catalogue.All<Route>())
            .DistinctBy(route => (route.Scene, string.Join(' ', route.Keys), route.Prepare)).ToList();
        foreach (var start in starts) lint.Check(start);

        // A component type also counts as placed when a type derived from it is, and abstract
        // types are passed over.
        var faults = lint.Faults().Concat(
            from type in Rules.GetTypes().Concat(Content.GetTypes())
            where type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && !lint.placed.Any(type.IsAssignableFrom)
            select $"{type.Name} is placed nowhere").ToList();
        faults.ForEach(output.WriteLine);
        if (faults.Count > 0) throw new DriveException($"{faults.Count} faults in the content");
        output.WriteLine($"{starts.Count} scenes and levels and {lint.templates.Count} templates are sound");
    }

    /// <summary>Checks a world whose scene has just been built, together with the templates that it refers to.</summary>
    public void Check(World world, IEnumerable<Template> more)
    {
        // Copies are built under an inactive node, so that none of them acts.
        var shelf = new Node("Templates") { Active = false };
        // Templates found inside templates join the queue. The set admits each one once per run,
        // which ends cycles and spares later starts the same work.
        var waiting = new Queue<Template>(more);
        foreach (var root in world.Roots) Inspect(root, waiting);
        while (waiting.TryDequeue(out var template))
            if (templates.Add(template)) Inspect(template.SpawnIn(shelf), waiting);
        // The copies go before time advances, so the second round of notes sees only the scene and
        // what it spawned.
        shelf.Destroy();

        // Start hooks spawn nodes and look up names, so both are gathered only after this.
        world.Advance(SettleSeconds);
        foreach (var node in world.Nodes()) Note(node);
        sought.UnionWith(world.Names.Missed.Concat(world.Tags.Missed));
    }

    public IEnumerable<string> Faults() =>
        faults.Concat(sought.Except(borne).Select(name => $"\"{name}\" is looked up, but nothing bears it"));

    /// <summary>
    /// Takes single templates and collections of them from static fields. A null field yields
    /// nothing, and open generic types are skipped because their static fields cannot be read.
    /// </summary>
    private static IEnumerable<Template> StaticTemplates() =>
        from type in Content.GetTypes()
        where !type.ContainsGenericParameters
        from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        where field.FieldType == typeof(Template) || field.FieldType.IsAssignableTo(typeof(IEnumerable<Template>))
        from template in field.GetValue(null) as IEnumerable<Template> ?? new[] { field.GetValue(null) }.OfType<Template>()
        select template;

    private void Check(Route start)
    {
        using var session = new Session(new());
        try
        {
            start.Load(session);
            Check(session.World, StaticTemplates());
        }
        catch (HookException error)
        {
            faults.Add($"{start.Name}: {Program.Describe(error)}");
        }
    }

    private void Inspect(Node root, Queue<Template> waiting)
    {
        foreach (var node in root.Tree())
        {
            Note(node);
            foreach (var component in node.Components)
            {
                // The text names the scene but not the level, so the same fault in several levels
                // of a scene is listed once.
                faults.UnionWith(Wiring.Faults(component).Select(fault => $"{component.World.Scene?.Name}: {component}: {fault}"));
                foreach (var template in Wiring.Values(component).Select(slot => slot.Value).OfType<Template>()) waiting.Enqueue(template);
            }
        }
    }

    private void Note(Node node)
    {
        borne.UnionWith([node.Name, node.Tag]);
        foreach (var component in node.Components) placed.Add(component.GetType());
    }
}
