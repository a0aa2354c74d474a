namespace Featherbrain.Engine.Physics;

/// <summary>Shows a body's simulated pose on its transform, and notices when the game moves that transform itself.</summary>
internal sealed class BodyTrack(Transform transform)
{
    private Placement shown;
    private Placement shownLocal;
    private Transform? shownParent;
    private bool isSimulated;
    private bool skipsBlend;

    /// <summary>Where the object was before the last step.</summary>
    public Placement Previous { get; private set; }

    /// <summary>Where the object is after it.</summary>
    public Placement Current { get; private set; }

    /// <summary>True while it writes to the transform, which is then no news.</summary>
    public bool IsWriting { get; private set; }

    /// <summary>Starts over from wherever the transform is.</summary>
    public void Adopt()
    {
        Previous = Current = Placement.Of(transform);
        isSimulated = false;
    }

    /// <summary>From now on the solver decides where it is. Until then it is only being put in place, parent and all.</summary>
    public void Detach()
    {
        isSimulated = true;
        Show(Current);
    }

    /// <summary>Returns whether the game has put the object somewhere else. A parent that moves does not take it along.</summary>
    public bool CatchUp()
    {
        if (!isSimulated)
        {
            Adopt();
            return true;
        }

        var now = Placement.Of(transform);
        bool sameParent = transform.Parent == shownParent;
        bool moved = !Placement.Same(now.Position, shown.Position) && !(sameParent && transform.LocalPosition == shownLocal.Position);
        bool turned = !Placement.Same(now.Rotation, shown.Rotation) && !(sameParent && transform.LocalRotation == shownLocal.Rotation);

        // A script that moves it every frame would otherwise keep setting it back to the blended, older position.
        skipsBlend |= moved;
        Previous = Override(Previous);
        Current = Override(Current);
        Show(Override(shown));
        return moved || turned;

        Placement Override(Placement old) => new(moved ? now.Position : old.Position, turned ? now.Rotation : old.Rotation);
    }

    public void Advance(Placement next)
    {
        Previous = skipsBlend ? next : Current;
        (isSimulated, skipsBlend) = (true, false);
        Correct(next);
    }

    public void Correct(Placement placement)
    {
        Current = placement;
        Show(placement);
    }

    public void Blend(float amount)
    {
        if (isSimulated)
        {
            Show(Placement.Blend(Previous, Current, amount));
        }
    }

    private void Show(Placement placement)
    {
        IsWriting = true;
        placement.ApplyTo(transform);
        (shown, shownLocal, shownParent) = (Placement.Of(transform), Placement.LocalOf(transform), transform.Parent);
        IsWriting = false;
    }
}
