namespace Engine;

public enum ENetworkReachability
{
    NOT_REACHABLE,
    CARRIER_DATA_NETWORK,
    LOCAL_AREA_NETWORK,
}

/// <summary>Whether the online services can be reached.</summary>
public interface INetwork
{
    ENetworkReachability Reachability { get; }
}
