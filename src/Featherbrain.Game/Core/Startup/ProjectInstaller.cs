using Microsoft.Extensions.DependencyInjection;

namespace Featherbrain.Game.Core;

/// <summary>Binds the services that live as long as the application, for injection and for the locator alike.</summary>
public sealed class ProjectInstaller : Component
{
    /// <summary>Builds the world's container. It has to come before any component that needs a service wakes.</summary>
    public static void Install(World world)
    {
        var scope = new SceneObject("Project Scope") { SurvivesSceneLoad = true };
        var builder = new ServiceCollection();
        scope.Add<ProjectInstaller>().InstallBindings(builder);
        world.Services = builder.BuildServiceProvider();
    }

    public void InstallBindings(IServiceCollection builder)
    {
        builder.AddSingleton<ITracker>(new AnalyticsTracker());
        BindAndRegister<IHapticService>(builder, new HapticService());
        BindAndRegister<IPublisher>(builder, MessageBrokerAdapter.Instance);
        BindAndRegister<ISubscriber>(builder, MessageBrokerAdapter.Instance);
    }

    private static void BindAndRegister<T>(IServiceCollection builder, T service)
        where T : class, IService
    {
        builder.AddSingleton(service);
        ServiceLocator.Register(service);
    }
}
