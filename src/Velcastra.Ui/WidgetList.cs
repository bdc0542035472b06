/*
 * Keeps a widget's children in the order they are painted, so the last lies in front and is asked
 * first about the pointer, and links each to its owner as it joins.
 */
using System.Collections;

namespace Velcastra.Ui;

/// <summary>A widget's children, back to front. An initialiser takes single widgets and sequences of them alike.</summary>
public sealed class WidgetList(Widget owner) : IReadOnlyList<Widget>
{
    private readonly List<Widget> widgets = [];

    public int Count => widgets.Count;

    public Widget this[int index] => widgets[index];

    public void Add(Widget widget)
    {
        widget.Parent = owner;
        widgets.Add(widget);
    }

    public void Add(IEnumerable<Widget> more)
    {
        foreach (var widget in more) Add(widget);
    }

    public void Clear()
    {
        // Hiding marks the subtree as not shown, so a widget added again later gets OnShown anew.
        foreach (var widget in widgets) widget.Hide();
        widgets.Clear();
    }

    public List<Widget>.Enumerator GetEnumerator() => widgets.GetEnumerator();

    IEnumerator<Widget> IEnumerable<Widget>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void Sort(Comparison<Widget> comparison) => widgets.Sort(comparison);
}
