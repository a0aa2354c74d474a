namespace Featherbrain.Content.Loading;

/// <summary>The scene the game starts in: the ad services, and the parrot under the title while the zoo is built behind the bar.</summary>
public static class LoadingScene
{
    public const string Name = "Loading";

    /// <summary>
    /// Seconds of game time the bar takes to fill. A long frame of the build counts as a tenth of a second, so the bar takes
    /// some half a second longer than this, and ends about as the zoo is built: any longer would only keep the player waiting.
    /// </summary>
    public const float LoadingTime = 0.7f;

    public static Scene Create() => new(Name, [LoadingSound.Build, AdServices.Build, LoadingView.Build]);
}
