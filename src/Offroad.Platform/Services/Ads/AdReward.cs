namespace Offroad.Platform.Services.Ads;

/// <summary>What a watched rewarded video grants, as the network's dashboard names it.</summary>
/// <param name="Amount">How many of <paramref name="Type"/>.</param>
/// <param name="Type">The reward's name, such as "coins".</param>
public readonly record struct AdReward(double Amount, string Type);
