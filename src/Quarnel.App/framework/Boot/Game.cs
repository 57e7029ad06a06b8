using Quarnel.App.Framework.Singletons;

namespace Quarnel.App.Framework.Boot;

/// <summary>Keeps its scene object, with everything below it, alive and unique across scene loads.</summary>
public class Game : PersistentComponent<Game>;
