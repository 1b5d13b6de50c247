namespace VQ.Data;

/// <summary>The vehicles, in garage order, and their looks.</summary>
public class DataVehicle
{
    public Dictionary<EVehicleType, VehicleConfig> VehicleDict = [];
    public Dictionary<EVehicleType, CarVisualize> CarVisualizeDict = [];
}
