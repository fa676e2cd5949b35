namespace Forecourt.Game.Framework.UI.Components.Records;

/// <summary>Training levels, which start at 1, and head counts, which start at 0.</summary>
public sealed class Training
{
    public int CollectionIncomeLevel;
    public int CollectionHireCount;
    public int CollectionToolLevel;
    public int PlantationIncomeLevel;
    public int PlantationHireCount;

    public Training() => Reset();

    public void Reset()
    {
        CollectionIncomeLevel = CollectionToolLevel = PlantationIncomeLevel = 1;
        CollectionHireCount = PlantationHireCount = 0;
    }
}
