# The wallet page in Chromium, between a real bridge and the stand-in wallet. Its pictures stay in $RESULTS.
dotnet test tests/wallet --filter WalletPageTests --logger 'trx;LogFileName=browser.trx' --results-directory "$RESULTS"
grep -q '<Counters .* passed="[1-9]' "$RESULTS/browser.trx" || { echo "No browser test ran"; exit 1; }
