using VexModule.OVPool;

namespace Lumotrail.Foundation;

/// <summary>The base of the game's pooled components.</summary>
public class OVRecycler : Recycler;
