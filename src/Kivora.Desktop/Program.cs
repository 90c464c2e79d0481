using Kivora.Desktop;

// The first picture needs neither the options nor the data folder, so its decoding starts before they are read.
var splash = Splash.ReadAhead(ContentLibrary.BesideProgram);
return LaunchOptions.Invoke(
    args,
    options =>
    {
        RuntimeTuning.CompileAsLastTime(options.DataDirectory);
        RuntimeTuning.Apply();
        return DesktopApp.Run(options, splash);
    }
);
