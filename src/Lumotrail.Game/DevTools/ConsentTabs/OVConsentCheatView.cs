using Lumotrail.Services.Device;
using VexModule.OVConsent;
using VexPlatform.Diagnostics;
using static Lumotrail.Services.Device.SystemLanguage;

namespace Lumotrail.DevTools;

/// <summary>The view of the "OVConsent" tab, which shows any consent window in any of its languages.</summary>
public sealed class OVConsentCheatView(DropDown windowDropdown, DropDown languageDropdown) : DialogLanguageView(languageDropdown, languages)
{
    static readonly SystemLanguage[] languages = [English, Japanese, Chinese, German, Russian, French, Spanish, Portuguese, Italian];

    protected override void OnEnable()
    {
        base.OnEnable();

        // With none chosen, the window that was asked for last can be asked for again.
        windowDropdown.SetQuietly(DropDown.NoChoice);
        windowDropdown.Changed += SelectWindow;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        windowDropdown.Changed -= SelectWindow;
    }

    protected override void Reveal()
    {
        base.Reveal();
        var hasLayout = OVConsentBehaviour.Instance.Object.GetInTree<Layout>() is not null;
        Debugger.Assert(hasLayout, "OVConsentCheatView.SelectWindow resource.any() is false");
    }

    void SelectWindow(int index)
    {
        OVConsentBehaviour.Instance.ShowWindow((OVConsentBehaviour.WindowType)index);
        Reveal();
    }
}
