namespace Jx.Prototype.ServiceLocator;

/// <summary>Marks what the <see cref="ServiceLocator"/> can hold.</summary>
public interface IService;
