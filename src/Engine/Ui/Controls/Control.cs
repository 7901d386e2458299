/*
 * Keeps a control's hover and press flags and turns them into its look. Pointer events, disabling
 * and changes of IsInteractable all end in the parameterless Restyle, which picks the face's
 * sprite and shifts the content. The flags follow the pointer even while the control is out of
 * use, so Button and Scrollbar check IsOperable before they act.
 */
using Islewright.Engine.Scenes;
using Islewright.Engine.Ui.Drawing;
using Islewright.Engine.Ui.Events;
using Islewright.Engine.Ui.Layout;

namespace Islewright.Engine.Ui.Controls;

/// <summary>Something that the player operates, and that shows when it is hovered, pressed or out of use.</summary>
public abstract class Control : UiBehaviour, IPointerDownHandler, IPointerUpHandler, IHoverHandler
{
    private const float PressDepth = 2f;

    private bool _isHovered;
    private bool _isPressed;
    private bool _isSunk;

    /// <summary>The image that wears the <see cref="Skin"/>.</summary>
    public Image? Face { get; init; }

    public ControlSkin? Skin { get; init; }

    /// <summary>The caption or icon, which sinks a little while the control is pressed.</summary>
    public UiRect? Content { get; init; }

    public bool IsInteractable
    {
        get;
        set
        {
            field = value;
            Restyle();
        }
    } = true;

    protected bool IsOperable => IsInteractable && IsActiveAndEnabled && GroupsAllow(Object);

    public virtual void OnPointerDown(PointerEvent pointer) => Restyle(_isHovered, isPressed: true);

    public virtual void OnPointerUp(PointerEvent pointer) => Restyle(_isHovered, isPressed: false);

    public void OnHover(bool isHovered) => Restyle(isHovered, _isPressed);

    /// <summary>
    /// Clears both flags, or a control disabled while pressed would come back still sunk.
    /// </summary>
    protected override void OnDisable() => Restyle(isHovered: false, isPressed: false);

    /// <summary>
    /// Climbs to the root, where the null parent ends it; one non-interactable group on the way is
    /// enough to refuse.
    /// </summary>
    private static bool GroupsAllow(SceneObject? target) =>
        target is null || (target.Find<CanvasGroup>() is not { IsInteractable: false } && GroupsAllow(target.Parent));

    private void Restyle(bool isHovered, bool isPressed)
    {
        (_isHovered, _isPressed) = (isHovered, isPressed);
        Restyle();
    }

    private void Restyle()
    {
        if (Face is not null && Skin is not null)
            Face.Sprite = !IsInteractable ? Skin.Disabled : _isPressed ? Skin.Pressed : _isHovered ? Skin.Hover : Skin.Normal;

        var isSunk = _isPressed && IsInteractable;
        // The shift is relative, so it is applied only when the state flips; a repeated press
        // would otherwise sink the content by 4.
        if (Content is not null && isSunk != _isSunk)
            Content.AnchoredPosition += new Vector2(0f, isSunk ? -PressDepth : PressDepth);
        _isSunk = isSunk;
    }
}
