using AB;
using Quarnel.App.UI.Tables;

namespace Quarnel.App.Devtools.ResourceBrowser.Dormant;

/// <summary>A browser that lists only shaders, by size. Nothing opens it.</summary>
public sealed class UIDumpAB : UIDumpBase
{
    private Action? onSearchFunc;

    public List<CData> data { get; } = [];

    public override void OnSearchClick() => onSearchFunc?.Invoke();

    public override void OnSearchResCommon(enResType resType) =>
        throw new NotImplementedException("This browser does not search by kind.");

    /// <summary>Makes the search button list the shaders.</summary>
    public void DumpShader() => onSearchFunc = ListShaders;

    public void OnSelect(CTableCell cell, CData data) { }

    protected override string RowText(int index) => data[index].strTitle;

    protected override void OnRowClick(CTableCell cell, int index) => OnSelect(cell, data[index]);

    public sealed record CData(string strTitle, string strResPath);
}
