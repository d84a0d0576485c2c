namespace Lumotrail.Services.Ads;

/// <summary>Toadstools leap onto each other's caps, each smaller than the last, and the tower sways but stands.</summary>
sealed class StackSkit() : Skit("toadstool_red")
{
    const float Ground = -440;

    // Of a toadstool's height, the share that it adds to the tower: the next one sinks a little into its cap.
    const float Rise = 0.86f;

    static readonly (string Sprite, float Scale)[] Troupe =
        [("toadstool_red", 1.6f), ("toadstool_violet", 1.25f), ("toadstool_gold", 1), ("toadstool_red", 0.78f), ("toadstool_violet", 0.6f)];

    protected override void Write(Sequence script)
    {
        Prop("hill", new(0, Ground - 130));
        var tower = new Box().On("Tower").At(0, Ground);
        Stage.With(tower);

        var top = 0f;
        foreach (var (index, (sprite, scale)) in Troupe.Index())
        {
            var wings = new Vector2(index % 2 == 0 ? -760 : 760, top / 2);
            var toadstool = Prop(sprite, wings, scale);
            var seat = new Vector2(0, top + toadstool.Box.Size.Y / 2);
            tower.With(toadstool);
            script.Append(Hop(toadstool, wings, seat, height: 260, duration: 0.45f))
                .Append(() => Sparkle(seat + new Vector2(0, Ground)))
                .Append(Squash(toadstool));
            top += toadstool.Box.Size.Y * Rise;
        }

        script.Append(() => Cheer(new(0, Ground + top / 2)))
            .Append(Tween.Between(1, 0, 1.5f, sway => tower.Turned(7 * sway * MathF.Sin(2 * MathF.Tau * sway))).Eased(Ease.Linear));
    }
}
