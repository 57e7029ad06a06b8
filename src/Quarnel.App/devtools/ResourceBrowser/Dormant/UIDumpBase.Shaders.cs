using Quarnel.App.Framework.Utilities;
using Quarnel.Engine.Diagnostics;
using UGUI;

namespace Quarnel.App.Devtools.ResourceBrowser;

// The shader listing, which has a button for each row instead of the table's cells. No control leads to it.
public abstract partial class UIDumpBase
{
    private const string ShaderRow = "[<color=green>{0}</color>]{1}\nisSupported:{2} renderQueue:{3}";

    private readonly Queue<SceneObject> mObjPool = new();
    private readonly List<SceneObject> mObjList = [];

    /// <summary>Adds a row button at the end. Without an action, a reused button keeps the one that it had.</summary>
    public SceneObject CreateButton(string text, Action? action)
    {
        var row = mObjPool.TryDequeue(out var spare) ? spare : CUIComponent.DuplicateGO(prefabButton);
        row.Transform.SetAsLastSibling();
        row.SetActive(true);
        if (row.GetComponentInChildren<Label>() is { } label)
        {
            label.RichText = true;
            label.Text = text;
        }

        if (action is not null)
        {
            var click = row.RequireComponent<Button>().OnClick;
            click.Clear();
            click.Add(action);
        }

        mObjList.Add(row);
        return row;
    }

    /// <summary>Hides the row buttons and keeps them for reuse.</summary>
    public virtual void Clear()
    {
        foreach (var row in mObjList)
        {
            row.SetActive(false);
            mObjPool.Enqueue(row);
        }

        mObjList.Clear();
    }

    protected void ListShaders()
    {
        Clear();
        if (CompileFilter() is not { } filter)
        {
            return;
        }

        var shaders = new SortedList<int, Shader>(new SizeCmp());
        foreach (var shader in LiveObjects.Find<Shader>().Where(shader => filter.IsMatch(shader.Name)))
        {
            shaders.Add((int)LiveObjects.SizeOf(shader), shader);
        }

        foreach (var (size, shader) in shaders)
        {
            var bytes = GameUtility.FormatBytes(size);
            CreateButton(string.Format(ShaderRow, shader.Name, bytes, shader.IsSupported, shader.RenderQueue), null);
        }

        ShowTotals(shaders.Count, shaders.Keys.Sum(size => (long)size));
    }

    /// <summary>Larger sizes first. It never answers "equal", so a sorted list accepts a size twice.</summary>
    public sealed class SizeCmp : IComparer<int>
    {
        public int Compare(int x, int y) => x == y ? 1 : y - x;
    }
}
