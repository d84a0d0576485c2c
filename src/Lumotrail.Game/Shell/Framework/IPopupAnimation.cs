namespace Vivav;

/// <summary>The look of a popup's opening and closing: a component beside its handler.</summary>
public interface IPopupAnimation
{
    IEnumerator<Wait> AnimationIn();

    IEnumerator<Wait> AnimationOut();
}
