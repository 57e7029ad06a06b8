namespace Quarnel.App.Devtools.NameTables;

/// <summary>The argument of an event that carries nothing.</summary>
public class EventParamsData;
