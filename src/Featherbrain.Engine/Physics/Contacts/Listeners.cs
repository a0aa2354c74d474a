namespace Featherbrain.Engine.Physics;

/// <summary>Finds who hears of a collider's contacts: the components on its object and on its body's object.</summary>
internal static class Listeners
{
    public static bool Any<TListener>(Collider collider)
        where TListener : class => (collider.Object.Get<TListener>() ?? collider.Body?.Object.Get<TListener>()) is not null;

    /// <summary>The body is passed in because an earlier listener may have taken the collider off it.</summary>
    public static void Tell<TListener, TNews>(Collider collider, Body? body, TNews news, Action<TListener, TNews> call)
    {
        Tell(collider.Object, news, call);
        if (body is not null && body.Object != collider.Object)
        {
            Tell(body.Object, news, call);
        }
    }

    private static void Tell<TListener, TNews>(SceneObject target, TNews news, Action<TListener, TNews> call)
    {
        for (int i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is TListener listener)
            {
                Log.Guard((listener, news, call), static told => told.call(told.listener, told.news));
            }
        }
    }
}
