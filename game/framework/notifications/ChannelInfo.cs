namespace Tavrel.GameFramework;

/// <summary>The device knows each channel by its name here, so a renamed one is a new channel.</summary>
public enum ChannelID { DailyReward_Channel, OfflineGold_Channel }

public readonly record struct ChannelInfo(ChannelID ChannelID, string Name, string Description);
