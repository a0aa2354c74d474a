namespace Featherbrain.Content.Loading;

/// <summary>The scene the game starts in: the ad services, and the parrot under the title while the zoo is built behind the bar.</summary>
public static class LoadingScene
{
    public const string Name = "Loading";

    /// <summary>Seconds the bar takes to fill: the zoo is built well within them, and the player is in it four seconds after launch.</summary>
    public const float LoadingTime = 2;

    public static Scene Create() => new(Name, [LoadingSound.Build, AdServices.Build, LoadingView.Build]);
}
