using Lumotrail.Presentation;

namespace Lumotrail.Shell;

/// <summary>The button of the pages and popups.</summary>
public class APButtonGraphics(Action? onClick = null) : ButtonGraphics(onClick);
