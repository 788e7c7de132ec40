namespace Game;

/// <summary>A summary of frame rates, in frames a second.</summary>
public readonly record struct FPSData(float MinFPS, float MaxFPS, float AvgFPS, float MedianFPS);
