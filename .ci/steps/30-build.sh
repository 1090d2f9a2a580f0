# Later steps run the release builds: artifacts/bin/Moonfable.App/release/moonfable and .../Moonfable.Workbench/release/workbench.
dotnet restore --locked-mode -v q
for program in app workbench; do dotnet build "$program" -c Release --no-restore -v q; done
