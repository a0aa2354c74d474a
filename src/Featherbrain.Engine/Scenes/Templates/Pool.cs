namespace Featherbrain.Engine.Scenes;

/// <summary>Lends out copies of templates and takes them back for another life.</summary>
public sealed class Pool : WorldSystem
{
    /// <summary>
    /// Spare copies that a shelf keeps, or as many as were built ahead if more. The extra copies of a burst are let go, or
    /// the pool would keep the size of its busiest moment for ever.
    /// </summary>
    public const int MostSpares = 8;

    private readonly Dictionary<Template, Stack<Loan>> shelves = [];
    private readonly Dictionary<Template, int> builtAhead = [];
    private readonly Dictionary<SceneObject, Loan> lent = [];

    private static Pool Current => World.Current.Get<Pool>();

    /// <summary>An active copy with the template's own local pose.</summary>
    public static SceneObject Rent(Template template, Transform? parent = null) => Current.Lend(template, parent, pose: null);

    /// <summary>An active copy, put at a world pose before it is enabled. Without a rotation it keeps the template's.</summary>
    public static SceneObject Rent(Template template, Vector3 position, Quaternion? rotation, Transform? parent = null) =>
        Current.Lend(template, parent, (position, rotation));

    public static T Rent<T>(Template<T> template, Transform? parent = null)
        where T : Component => Current.Lend(template, parent, pose: null).Require<T>();

    public static T Rent<T>(Template<T> template, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : Component => Current.Lend(template, parent, (position, rotation)).Require<T>();

    public static bool IsRented(SceneObject instance) => Current.lent.ContainsKey(instance);

    /// <summary>How many copies of a template are out on loan, destroyed ones aside.</summary>
    public static int CountOut(Template template)
    {
        // A plain loop, since spawners ask over and over in play.
        var count = 0;
        foreach (var (instance, loan) in Current.lent)
        {
            if (loan.Template == template && !instance.IsDestroyed)
            {
                count++;
            }
        }

        return count;
    }

    /// <summary>How many objects wait on the shelves, copies and all that is in them.</summary>
    public static int SpareObjectCount => Current.shelves.Values.Sum(static shelf => shelf.Sum(static loan => loan.Instance.SelfAndDescendants().Count()));

    /// <summary>Takes an object back. One that is not out on loan is refused and stays where it is.</summary>
    public static bool Return(SceneObject instance)
    {
        if (!Current.lent.Remove(instance, out var loan) || instance.IsDestroyed)
        {
            return false;
        }

        instance.SetActive(false);
        instance.Transform.SetParent(null);
        var shelf = Current.ShelfOf(loan.Template);
        if (shelf.Count >= Math.Max(MostSpares, Current.builtAhead.GetValueOrDefault(loan.Template)))
        {
            instance.Destroy();
        }
        else
        {
            shelf.Push(loan);
        }

        return true;
    }

    /// <summary>Builds copies ahead of their first use.</summary>
    public static void Prewarm(Template template, int count)
    {
        var shelf = Current.ShelfOf(template);
        Current.builtAhead[template] = Math.Max(count, Current.builtAhead.GetValueOrDefault(template));
        while (shelf.Count < count)
        {
            shelf.Push(new Loan(template));
        }
    }

    private SceneObject Lend(Template template, Transform? parent, (Vector3 Position, Quaternion? Rotation)? pose)
    {
        var loan = TakeFromShelf(template) ?? new Loan(template);
        var instance = loan.Instance;
        lent[instance] = loan;
        instance.SetActive(false);
        instance.Transform.SetParent(parent, keepWorldPose: false);
        loan.RestoreLocalPose();
        if (pose is var (position, rotation))
        {
            instance.Transform.SetPose(position, rotation ?? instance.Transform.Rotation);
        }

        loan.BeginLife();
        return instance;
    }

    private Loan? TakeFromShelf(Template template)
    {
        var shelf = ShelfOf(template);
        while (shelf.TryPop(out var loan))
        {
            if (!loan.Instance.IsDestroyed)
            {
                return loan;
            }
        }

        ForgetDestroyed();
        return null;
    }

    private void ForgetDestroyed()
    {
        foreach (var (instance, _) in lent)
        {
            if (instance.IsDestroyed)
            {
                lent.Remove(instance);
            }
        }
    }

    private Stack<Loan> ShelfOf(Template template) => shelves.TryGetValue(template, out var shelf) ? shelf : shelves[template] = [];
}
