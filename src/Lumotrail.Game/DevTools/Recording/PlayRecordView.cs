/*
 * Lets a tester name a sheet and record plays to it through the shared PlayRecordManager. Both
 * buttons end in Refresh, which locks the name during a recording.
 */
using Lumotrail.Services;

namespace VexModule.CheatPad;

/// <summary>Starts and stops play recording: the view of the pad's "PlayRecord" tab.</summary>
public sealed class PlayRecordView(TextField sheetName, Button startButton, Button stopButton) : Component
{
    static PlayRecordManager Recorder => PlayRecordManager.Instance;

    protected override void OnWake()
    {
        // An app named "My Game" gives "MyGame:" and the day, formatted alike in every culture.
        sheetName.Text = FormattableString.Invariant($"{LocalServices.Device.AppName.Replace(" ", "")}:{Clock.Now:yyyy-MM-dd}");
        startButton.Clicked += StartRecord;
        stopButton.Clicked += StopRecord;
    }

    /// <summary>
    /// The recorder's state may have changed while the view was disabled.
    /// </summary>
    protected override void OnEnable() => Refresh();

    void StartRecord()
    {
        Recorder.StartRecord(sheetName.Text);
        Refresh();
    }

    void StopRecord()
    {
        Recorder.StopRecord();
        Refresh();
    }

    void Refresh() => sheetName.IsInteractable = !Recorder.IsActive;
}
