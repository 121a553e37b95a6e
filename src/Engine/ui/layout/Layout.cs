namespace GoingLive.Engine;

/// <summary>Applies layout groups, size fitters and the limits of scroll views. Every frame does this for all canvases.</summary>
public static class Layout
{
    /// <summary>Lays out a node and its active descendants at once.</summary>
    public static void Rebuild(Node node)
    {
        LayoutGroup? group = null;
        IMeasurable? content = null;
        SizeFitter? fitter = null;
        ScrollView? scroll = null;
        for (var i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case Label label:
                    content = label;
                    break;
                case SizeFitter { Enabled: true } sizeFitter:
                    fitter = sizeFitter;
                    break;
                case ScrollView { Enabled: true } scrollView:
                    scroll = scrollView;
                    break;
                case LayoutGroup { Enabled: true } layoutGroup:
                    content = group = layoutGroup;
                    break;
            }
        }

        group?.CollectItems();
        group?.SizeItems();
        if (content is not null)
            fitter?.Fit(content);
        group?.PlaceItems();

        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (child.Active && (group is null || child is not RectNode { IgnoresLayout: false }))
                Rebuild(child);
        }

        scroll?.AfterLayout();
    }
}
