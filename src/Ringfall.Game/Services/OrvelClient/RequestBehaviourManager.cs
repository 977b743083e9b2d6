namespace Ringfall.Game.Services.OrvelClient;

/// <summary>A node to carry requests to the score server that must outlive a scene.</summary>
public sealed class RequestBehaviourManager : SceneSingleton<RequestBehaviourManager>;
