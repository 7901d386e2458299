namespace Islewright.Tools.Destruction.Earthquake;

public interface IEarthquakeService
{
    /// <summary>Copies the records; the caller may reuse its list.</summary>
    void SetTiles(IList<EarthquakeService.TileChangeData> data);
}
