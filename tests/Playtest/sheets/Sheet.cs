namespace GoingLive.Playtest;

/// <summary>A contact sheet of models. The sheet command finds every subclass by its name, less the "Sheet".</summary>
public abstract class Sheet
{
    public virtual int Columns => 5;

    /// <summary>The height of a cell's picture in pixels; its width follows from the picture's proportions.</summary>
    public virtual int CellHeight => 300;

    public abstract IEnumerable<(string Label, ModelPicture Picture)> Cells();
}
