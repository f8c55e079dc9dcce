using CaseStudio.Engine;

namespace Quillat.QLPlugins;

/// <summary>The native campaign's video player; the desktop campaign is a still picture, so it plays nothing.</summary>
public sealed class QLPNativeCampaignVideoPlayer : Component;
