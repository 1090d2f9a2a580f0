dotnet test --logger trx --results-directory "$RESULTS"
