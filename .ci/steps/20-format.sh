dotnet format whitespace --folder . --exclude artifacts --verify-no-changes
