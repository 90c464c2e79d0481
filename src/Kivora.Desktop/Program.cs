using Kivora.Desktop;

return LaunchOptions.Invoke(
    args,
    options =>
    {
        RuntimeTuning.CompileAsLastTime(options.DataDirectory);
        RuntimeTuning.Apply();
        return DesktopApp.Run(options);
    }
);
