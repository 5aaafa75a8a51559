/*
 * Checks that the garage's fleet begins with the vehicle catalog in the same order, so a catalog
 * index finds the same vehicle in both, with one price per vehicle.
 */
using Offroad.Content.Vehicles;

namespace Offroad.Game.Tests.Content;

public class GarageFleetTests
{
    [Fact]
    public void TheFleet_KeepsTheCatalogAtItsIndexes_AndPricesEveryVehicleHigherThanTheOneBefore()
    {
        Assert.Equal(36, GarageFleet.All.Count);
        Assert.Equal(GarageFleet.All.Count, GarageFleet.Prices.Count);
        Assert.Equal(VehicleCatalog.All, GarageFleet.All.Take(VehicleCatalog.All.Count));
        Assert.Equal(GarageFleet.All.Count, GarageFleet.All.Select(v => v.Name).Distinct().Count());
        Assert.Equal(0, GarageFleet.Prices[0]);
        // Pairs each price with the next; equal neighbours fail too.
        Assert.All(GarageFleet.Prices.Zip(GarageFleet.Prices.Skip(1)), pair => Assert.True(pair.Second > pair.First));
    }
}
