namespace Quarnel.Engine.UI;

/// <summary>Places the children from left to right.</summary>
public class HorizontalLayoutGroup() : LineLayoutGroup(mainAxis: 0);
